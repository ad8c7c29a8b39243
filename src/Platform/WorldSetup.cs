namespace Vontarelka.Platform;

/// <summary>Everything a world takes from outside. Equal set-ups and equal input give equal runs.</summary>
public sealed record WorldSetup
{
    public required ContentLibrary Content { get; init; }

    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public long Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Action<string> Log { get; init; } = _ => { };
    public Screen Screen { get; init; } = new(1280, 720);
    public DeviceKind Device { get; init; }

    /// <summary>Shows a web page in the player's browser.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>Makes the network connection. The standard one trusts the system's root certificates.</summary>
    public Func<HttpMessageHandler> CreateWebHandler { get; init; } = () => new SocketsHttpHandler();

    /// <summary>
    /// Does the games service's file work on a thread of its own, away from the frames, as a synced folder may be slow.
    /// Without it the work is done at once, which makes a run depend on its input alone.
    /// </summary>
    public bool ServicesInBackground { get; init; }

    /// <summary>The two-letter code of the language that the device is set to.</summary>
    public string SystemLanguage { get; init; } = "en";
}
