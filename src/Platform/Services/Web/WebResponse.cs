namespace Vontarelka.Platform.Services;

/// <summary>A successful answer. <paramref name="LastModified"/> is empty when the server sent none.</summary>
public sealed record WebResponse(string LastModified, byte[] Body);
