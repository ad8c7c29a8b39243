namespace Vontarelka.Game.Frontend;

/// <summary>Drives the panel in front with keys, a pad or a remote: one step or press for each push.</summary>
public sealed class CustomInputController : Component
{
    private const float MoveThreshold = 0.45f;
    private const float SlideThreshold = 0.4f;
    private const float SlideStep = 0.1f;
    private const int MostSkips = 10;

    private readonly Stack<MenuPanel> panelStack = [];
    private InputButtons? currentButtons;
    private int selected;
    private int lastSelectionOnMainMenu;
    private bool released;
    private bool buttonsSet;
    private bool firstSelectionAtStart;

    public static CustomInputController? Instance => Singleton.Get<CustomInputController>();

    /// <summary>The click of a new selection.</summary>
    public AudioSource? buttonAudio { get; set; }

    private Node? SelectedEntry => currentButtons?.InObjects.ElementAtOrDefault(selected);

    public InputMenu GetCurrentMenu() => currentButtons?.InMenu ?? InputMenu.Main;

    public void SetCurrentButtons(InputButtons set, int selection)
    {
        buttonsSet = true;
        if (!DeviceSettings.EnableInputDevices)
            return;

        StackPanelOf(set);
        currentButtons = set;
        selected = set.InMenu == InputMenu.Main ? lastSelectionOnMainMenu : selection;
        MoveSelection(0);

        // A steering key that is still held as a screen opens must not move its selection.
        released = false;
    }

    /// <summary>Goes back to the panel before this one, passing over options panels.</summary>
    public void PopPanel()
    {
        while (panelStack.Count > 1)
        {
            panelStack.Pop();
            if (panelStack.Count < 2 || panelStack.Peek().Inputs.InMenu != InputMenu.Settings)
            {
                panelStack.Peek().Activate(true);
                return;
            }
        }
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void Update()
    {
        if (!buttonsSet || Main.Instance is not { } main)
            return;
        if (!main.IsPaused && !main.InMenu && !GameController.Is(GameState.End) && !GameController.Is(GameState.Kill))
            return;

        if (main.InMenu && Input.WentUp(Controls.Back))
            GoBack();
        if (DeviceSettings.EnableInputDevices && currentButtons is not null)
            Navigate(main.InMenu);
    }

    private void StackPanelOf(InputButtons set)
    {
        bool stacks = set.InMenu is InputMenu.Main or InputMenu.Settings or InputMenu.Map or InputMenu.Stats
            or InputMenu.Challenges;
        if (!stacks || set.Panel is null || panelStack.Contains(set.Panel))
            return;

        if (set.InMenu == InputMenu.Map && panelStack.Count > 1 && panelStack.Peek().Inputs.InMenu == InputMenu.Settings)
            PopPanel();
        panelStack.Push(set.Panel);
    }

    private void GoBack()
    {
        if (DeviceSettings.EnableInputDevices && panelStack.Count > 1
            && currentButtons is { InMenu: not InputMenu.Main, CloseAction: { } close })
        {
            close.Press();
            PopPanel();
        }
        else
        {
            AskToQuit();
        }
    }

    private void AskToQuit()
    {
        Localization texts = World.Localization;
        World.Ui.Ask(texts["MainMenu.Exit"], LocalizationLoader.GetText("MainMenu.Quit"), texts["Ingame.Yes"], texts["Ingame.No"], yes =>
        {
            if (yes)
                World.RequestQuit();
        });
    }

    private void Navigate(bool inMenu)
    {
        float across = Input.Axis(Controls.Horizontal);
        float move = GetCurrentMenu() is InputMenu.Challenges or InputMenu.Stats ? -across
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

    private static bool CanBeUsed(Node? entry) => entry is { IsLive: true } && entry.Get<Button>() is not { Interactable: false };
}
