namespace Vontarelka.Game.Frontend;

/// <summary>Drives the panel in front with keys, a pad or a remote: one step or press for each push.</summary>
public sealed class CustomInputController : Component
{
    private const float MoveThreshold = 0.45f;
    private const float SlideThreshold = 0.4f;
    private const float SlideStep = 0.1f;
    private const int MostSkips = 10;
    private const int MapStatsEntry = 1;
    private const float BackBlockTime = 1f;

    private readonly Stack<MenuPanel> panelStack = [];
    private InputButtons? currentButtons;
    private Map? map;
    private int selected;
    private int lastSelectionOnMainMenu;
    private bool released;
    private bool buttonsSet;
    private bool backBlocked;
    private bool firstSelectionAtStart;

    public static CustomInputController? Instance => Singleton.Get<CustomInputController>();

    /// <summary>The click of a new selection.</summary>
    public AudioSource? buttonAudio { get; set; }

    private Node? SelectedEntry => currentButtons?.InObjects.ElementAtOrDefault(selected);

    public InputMenu GetCurrentMenu() => currentButtons?.InMenu ?? InputMenu.Main;

    public bool IsInFront(MenuPanel panel) => currentButtons == panel.Inputs;

    /// <summary>The map that the map controls steer: the chapter on show, handed over by each chapter swap.</summary>
    public void SetMap(Map map) => this.map = map;

    public void SetCurrentButtons(InputButtons set, int selection)
    {
        buttonsSet = true;
        if (!DeviceSettings.EnableInputDevices)
            return;

        StackPanelOf(set);
        currentButtons = set;
        selected = set.InMenu == InputMenu.Main ? lastSelectionOnMainMenu : selection;

        // On a map the focus is on the town, not on its buttons.
        if (set.InMenu == InputMenu.Map)
            World.Ui.Selected = null;
        else
            MoveSelection(0);

        // A steering key that is still held as a screen opens must not move its selection.
        released = false;
    }

    /// <summary>Goes back to the panel before the one in front.</summary>
    public void PopPanel()
    {
        if (panelStack.Count < 2)
            return;

        panelStack.Pop();
        panelStack.Peek().Activate(true);
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void Update()
    {
        if (!buttonsSet || Main.Instance is not { } main)
            return;
        if (!main.IsPaused && !main.InMenu && !GameController.Is(GameState.End) && !GameController.Is(GameState.Kill))
            return;

        // Once the curtain falls, the menu behind it must stay as it is.
        if (main.InMenu && (SceneLoader.Idle is null || main.MenuNext != main.MenuActive))
            return;

        if (main.InMenu && !backBlocked && Input.WentUp(Controls.Back))
            BackKey.Press(main, currentButtons);
        if (!DeviceSettings.EnableInputDevices || currentButtons is null)
            return;

        if (GetCurrentMenu() != InputMenu.Map)
            Navigate(currentButtons, main.InMenu);
        else if (MainController.Instance is { IsRunning: true } menu && map is not null)
            NavigateMap(menu, map);
    }

    private void StackPanelOf(InputButtons set)
    {
        bool stacks = set.InMenu is InputMenu.Main or InputMenu.Settings or InputMenu.Map or InputMenu.Stats
            or InputMenu.Challenges;
        if (!stacks || set.Panel is null)
            return;

        // A panel that comes back to the front has had those above it closed, perhaps by the pointer.
        while (panelStack.Contains(set.Panel))
            panelStack.Pop();
        panelStack.Push(set.Panel);
    }

    private void NavigateMap(MainController menu, Map map)
    {
        var push = new Vector2(Input.Axis(Controls.Horizontal), Input.Axis(Controls.Vertical));
        bool isNewPush = released && MathF.Abs(push.X) != MathF.Abs(push.Y);
        released = push == Vector2.Zero;

        if (IsOnMapButtons)
            NavigateMapButtons(map, push, isNewPush);
        else if (Input.WentDown(Controls.Fire))
            MapControls.Confirm(map);
        else if (Input.WentDown(Controls.Stats))
            OpenStats();
        else if (isNewPush && push.Y != 0f && !MapControls.StepVertically(map, up: push.Y > 0f) && push.Y < 0f)
            FocusMapButtons(map);
        else if (isNewPush && push.Y == 0f && !MapControls.StepSideways(map, right: push.X > 0f))
            BackKey.LeaveMap(menu);
    }

    // Under the town lie its buttons; a remote has no other way to them.
    private bool IsOnMapButtons => World.Ui.Selected is { } chosen && currentButtons is { InMenu: InputMenu.Map } set
        && set.InObjects.Contains(chosen.Node);

    private void FocusMapButtons(Map map)
    {
        MapControls.LeavePath(map);
        selected = 0;
        MoveSelection(0);
    }

    private void NavigateMapButtons(Map map, Vector2 push, bool isNewPush)
    {
        if (Input.WentDown(Controls.Fire) && SelectedEntry?.Get<Button>() is { } button)
        {
            button.Press();
        }
        else if (isNewPush && push.Y > 0f)
        {
            World.Ui.Selected = null;
            MapControls.ReturnToPath(map);
        }
        else if (isNewPush && push.X != 0f)
        {
            MoveSelection(push.X > 0f ? 1 : -1);
        }
    }

    // The back key waits until the panel has slid in.
    private void OpenStats()
    {
        backBlocked = true;
        After(BackBlockTime, () => backBlocked = false);
        currentButtons?.InObjects[MapStatsEntry].Require<Button>().Press();
    }

    /// <summary>Keeps the focus where it is of use: under a moving pointer, and off a button that has gone.</summary>
    private void FollowFocus(List<Node> entries)
    {
        int hovered = Input.PointerDelta != Vector2.Zero && World.Ui.Hovered is Button { Interactable: true } button
            ? entries.IndexOf(button.Node)
            : -1;
        if (hovered >= 0 && hovered != selected)
        {
            selected = hovered;
            MoveSelection(0);
        }
        else if ((World.Ui.Selected is null || !CanBeUsed(SelectedEntry)) && entries.Exists(CanBeUsed))
        {
            MoveSelection(0);
        }
    }

    private void Navigate(InputButtons set, bool inMenu)
    {
        if (inMenu && World.Ui.Modal is null)
            FollowFocus(set.InObjects);

        float across = Input.Axis(Controls.Horizontal);
        float move = set.InMenu is InputMenu.Challenges or InputMenu.Stats or InputMenu.Achievements ? -across
            : inMenu ? Input.Axis(Controls.Vertical)
            : across;

        if (MathF.Abs(move) > MoveThreshold)
        {
            if (released)
                MoveSelection(move < 0f ? 1 : -1);
            released = false;
        }
        else if (!released)
        {
            released = MathF.Abs(across) <= SlideThreshold;
        }
        else if (SelectedEntry?.Get<Button>() is { } button)
        {
            Operate(button, across);
        }
    }

    private void Operate(Button button, float across)
    {
        if (Input.WentDown(Controls.Fire))
        {
            released = false;
            button.Press();
        }
        else if (MathF.Abs(across) > SlideThreshold && button.Node.GetInChildren<ScrollBar>() is { } slider)
        {
            released = false;
            slider.Slide(slider.Value + MathF.CopySign(SlideStep, across));
        }
    }

    /// <summary>Takes a step of -1, 0 or 1 through the set, and goes on past entries that cannot be used.</summary>
    private void MoveSelection(int step)
    {
        if (currentButtons is not { InObjects.Count: > 0 and int count })
            return;

        selected = (selected + step + count) % count;
        for (int skips = 0; skips < MostSkips && !CanBeUsed(SelectedEntry); skips++)
            selected = (selected + (step < 0 ? -1 : 1) + count) % count;

        if (SelectedEntry?.Get<Button>() is not { } button)
            return;

        World.Ui.Selected = button;
        if (currentButtons.InMenu == InputMenu.Main)
            lastSelectionOnMainMenu = selected;
        if (firstSelectionAtStart && button.IsRunning)
            buttonAudio?.Play();
        firstSelectionAtStart = true;
    }

    private static bool CanBeUsed(Node? entry) =>
        entry is { IsLive: true } && entry.Get<Button>() is not { Interactable: false };
}
