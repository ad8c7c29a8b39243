namespace Vontarelka.Game.Services;

/// <summary>Answers for the system's screen recorder, which this platform does not have.</summary>
public sealed class ReplayKit : Component
{
    public static ReplayKit? Instance => Singleton.Get<ReplayKit>();

    public bool IsAvailable => false;
    public bool IsRecordAvailable => false;
    public bool IsRecording => false;

    protected override void OnCreate() => Singleton.Set(this);
}
