namespace Vontarelka.Game.Frontend;

/// <summary>
/// Carries the menu camera along a rail from the main menu into the town, by drag or by a timed pan, and slides the
/// panels in and out as it goes.
/// </summary>
public sealed class MapCameraSplineWalker : Component
{
    /// <summary>From this far along the rail on, the camera is in the town.</summary>
    public const float moveTFMax = 0.025f;

    private const float RailEnd = 0.94f;
    private const float BossClearance = 0.01f;
    private const float DragSensibility = 0.005f;
    private const float DragSpeedLimit = 0.45f;
    private const float DragGain = 700;
    private const float GlideDecay = 0.9f;
    private const float StandstillSpeed = 0.005f;
    private const float FollowRate = 25;
    private const float ReturnOvershoot = 2;
    private const float ReturnExtension = 0.05f;

    public required Spline Spline;
    public float InitialF;
    public required Camera roadUICamera;
    public required AudioListener listener;
    public required MainController mainController;
    public required MapPopUp mapPopUp;

    /// <summary>While it is active, the map cannot be dragged.</summary>
    public required Node mapStats;

    private float maxScrollTF = RailEnd;

    // A drag, in rail length per second; positive goes into the town.
    private float Speed;
    private float SpeedFrom;
    private float sinceRelease;

    private float autoPan;
    private float panning;
    private Vector3 panTarget;
    private bool backToMenu;

    public float TF { get; private set; }

    /// <summary>On the way back to the main menu, which no tap interrupts.</summary>
    public bool IsReturning { get; private set; }

    private bool IsPanning => autoPan > 0;
    private bool IsFree => !IsPanning && mainController.currentMenu is MenuType.Main or MenuType.Map;

    public Vector3 GetPanTarget() => panTarget;

    /// <summary>Stops drags just short of a point.</summary>
    public void SetScrollLimit(Vector3 pos) => maxScrollTF = Spline.NearestTF(pos) - BossClearance;

    public void ClearScrollLimit() => maxScrollTF = RailEnd;

    /// <summary>Pans to the point of the rail that is nearest to a position.</summary>
    public void SetOnMap(Vector3 pos, float panTime)
    {
        TF = Spline.NearestTF(pos);
        StartPan(Spline.PositionAt(TF), panTime, toMenu: false);
    }

    /// <summary>Pans back, and no tap can stop it: -1 for one second, 0 until it has arrived.</summary>
    public void ScrollToStart(float mtf)
    {
        if (!roadUICamera.Enabled)
            return;

        bool allTheWay = mtf != -1;
        TF = 0;
        StartPan(Spline.PositionAt(0) + (allTheWay ? ReturnOvershoot : 0) * Vector3.Left, panTime: 1, allTheWay);
        IsReturning = true;
        if (allTheWay)
            mainController.ReleaseMainPanel();
    }

    protected override void OnStart()
    {
        if (!IsPanning)
            TF = InitialF;
        Node.Position = Spline.PositionAt(InitialF);
    }

    protected override void Update()
    {
        bool pointerIsOnMap = !World.Ui.IsPointerOverUi && World.Ui.Held is null;
        if (IsPanning)
            Pan(tapped: pointerIsOnMap && Input.WentDown(Key.Pointer));
        else if (IsFree && pointerIsOnMap && Input.IsHeld(Key.Pointer) && !mapPopUp.IsActive && !mapStats.Active)
            Drag();
    }

    protected override void FixedUpdate()
    {
        if (!IsFree)
            return;

        sinceRelease += Time.Delta;
        Speed = MathF.Abs(Speed) < StandstillSpeed ? 0 : SmoothStep(SpeedFrom, 0, sinceRelease * GlideDecay);
        if (TF < maxScrollTF || Speed < 0)
            TF = Clamp01(TF + Speed * Time.Delta / Spline.Length);

        Node.Position = Lerp(Node.Position, Spline.PositionAt(TF), FollowRate * Time.Delta);
        UpdateMenuPanels();

        // Left to rest here, neither the menu's buttons nor the town's would be in reach.
        if (Speed == 0 && TF is > 0 and <= moveTFMax && !Input.IsHeld(Key.Pointer))
            StartPan(Spline.PositionAt(0) + ReturnOvershoot * Vector3.Left, panTime: 1, toMenu: true);
    }

    private void Drag()
    {
        bool justPressed = Input.WentDown(Key.Pointer);
        if (justPressed)
            mainController.ReleaseMainPanel();

        float pixels = justPressed ? 0 : Input.PointerDelta.X;
        Speed = SpeedFrom = -Math.Clamp(pixels * DragSensibility, -DragSpeedLimit, DragSpeedLimit) * DragGain;
        sinceRelease = 0;
    }

    private void StartPan(Vector3 target, float panTime, bool toMenu)
    {
        panTarget = target;
        autoPan = panning = panTime;
        backToMenu = toMenu;
        IsReturning = false;
        Speed = 0;
    }

    private void Pan(bool tapped)
    {
        autoPan -= Time.Delta;
        TF = Spline.NearestTF(Node.Position);
        if (!IsPanning && backToMenu && TF > 0)
            autoPan = ReturnExtension;
        if (!IsPanning)
            IsReturning = false;
        UpdateMenuPanels();

        // The pull grows as the pan goes on, so that it eases both in and out.
        float panSpeed = 11 - 2.5f * panning;
        Node.Position = Lerp(Node.Position, panTarget, panSpeed * Time.Delta * (panning - autoPan));

        if (tapped && !IsReturning)
        {
            mainController.ReleaseMainPanel();
            autoPan = 0;
        }
    }

    private void UpdateMenuPanels()
    {
        mainController.SlidePanels(Clamp01(TF / moveTFMax));
        roadUICamera.Enabled = TF > moveTFMax;
        if (IsPanning || mapStats.Active)
            return;

        if (roadUICamera.Enabled && mainController.currentMenu == MenuType.Main)
            mainController.SetOnMap();
        else if (!roadUICamera.Enabled && mainController.currentMenu == MenuType.Map)
            mainController.SetOnMain();
    }
}
