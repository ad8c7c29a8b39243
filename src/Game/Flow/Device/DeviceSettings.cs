namespace Vontarelka.Game.Flow;

/// <summary>Knows the device and watches for controllers. Without it, the answers are a desktop's with none.</summary>
public sealed class DeviceSettings : Component
{
    private const int FrameRate = 30;
    private const float ControllerCheckInterval = 3;

    private DeviceProfile profile;
    private bool onTelevision;
    private bool hasController;
    private float controllerCheckTimer;

    public static DeviceSettings? Instance => Singleton.Get<DeviceSettings>();

    public static DeviceProfile Profile => Instance?.profile ?? default;

    public static bool RunningOnTV => Instance is { onTelevision: true };

    /// <summary>The menus are driven by keys, a pad or a remote as well as by the pointer.</summary>
    public static bool EnableInputDevices => Instance is { hasController: true };

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Time.TargetFrameRate = FrameRate;
        DeviceKind device = World.Setup.Device;
        profile = new DeviceProfile(IsLight: device != DeviceKind.Desktop);
        World.Rendering.AntiAliasing = !profile.IsLight;

        // A scene started by itself has no splash to wait out the answers behind.
        if (Scenes.FirstName != Main.SplashScreenName)
            (onTelevision, hasController) = (device == DeviceKind.Tv, Input.HasController);
        else if (profile.IsLight)
            World.Post(() => hasController = onTelevision = device == DeviceKind.Tv);
    }

    protected override void Update()
    {
        if ((controllerCheckTimer += Time.Delta) <= ControllerCheckInterval)
            return;

        controllerCheckTimer = 0;
        hasController = Input.HasController;
    }
}
