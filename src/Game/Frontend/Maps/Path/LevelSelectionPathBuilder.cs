namespace Vontarelka.Game.Frontend;

/// <summary>
/// Lays a chapter's levels out along a spline, and keeps the camera from passing a boss that is unbeaten.
/// </summary>
public sealed class LevelSelectionPathBuilder : Component
{
    public new required SceneLoader Scenes;

    /// <summary>The chapter, from 0.</summary>
    public int group;

    public required Spline Spline;

    /// <summary>The templates of a normal level's node and of a boss's.</summary>
    public required Node[] Source;

    /// <summary>The room left between two nodes.</summary>
    public float Gap;

    /// <summary>How far along the spline the first node begins.</summary>
    public float StartOffset;

    public bool AutoRefresh = true;

    private readonly List<MapLevelSelector> nodes = [];
    private bool lastOpenLevelFound;

    /// <summary>The level that the map opens on.</summary>
    public SceneDetails? lastOpenLevel { get; set; }

    public bool RefreshDone { get; private set; }

    /// <summary>The node of <see cref="lastOpenLevel"/>, or else the chapter's first.</summary>
    public MapLevelSelector? CurrentNode =>
        nodes.Find(node => node.sceneDetails == lastOpenLevel) ?? nodes.FirstOrDefault();

    private MapCameraSplineWalker? Rail => Node.GetInParents<Map>()?.cameraSpline;

    public MapLevelSelector? GetLevelSelector(string sceneName) =>
        nodes.Find(node => node.sceneDetails.SceneName == sceneName);

    public void SetLastLevelOpened(MapLevelSelector node) => lastOpenLevel = node.sceneDetails;

    public void UpdateLevels() => nodes.ForEach(node => node.UpdateState());

    public void ShowGainedScores() => nodes.ForEach(node => node.ShowOwnGain());

    /// <summary>Plays the unlock on a level's node, and returns the node.</summary>
    public MapLevelSelector? UnlockLevel(SceneDetails unlock)
    {
        if (!RefreshDone)
            World.Log("Unlocking before path created! exit ");

        MapLevelSelector? node = GetLevelSelector(unlock.SceneName);
        node?.Unlock();
        return node;
    }

    public void UpdateBossLimits()
    {
        if (!lastOpenLevelFound)
            return;

        if (nodes.Find(node => node.sceneDetails.IsUnbeatenBoss) is { } boss)
            Rail?.SetScrollLimit(boss.positionOnMap);
        else
            Rail?.ClearScrollLimit();
    }

    public void Refresh()
    {
        Clear();
        float distance = StartOffset;
        foreach (SceneDetails level in Scenes.GetGroupScenes(group))
        {
            Node template = Source[level.IsEndless ? 1 : 0];
            float depth = DepthOf(template);
            AddNode(level, template, Spline.TFAt(distance + depth / 2));
            distance += depth + Gap;
        }

        nodes.LastOrDefault()?.Line?.Node.Active = false;
        if (nodes.Find(node => CheckEndlessLimit(node.sceneDetails)) is { } boss)
            Rail?.SetScrollLimit(boss.positionOnMap);
        FindLastOpenLevel();
        RefreshDone = true;
    }

    public void Clear()
    {
        nodes.ForEach(node => node.Node.DestroyNow());
        nodes.Clear();
    }

    protected override void OnEnable()
    {
        if (AutoRefresh)
            Spline.Refreshed += Refresh;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => Spline.Refreshed -= Refresh;

    private static float DepthOf(Node template)
    {
        (float near, float far) = (template.Position.Z, template.Position.Z);
        foreach (Collider collider in template.GetAllInChildren<Collider>(includeInactive: true))
            (near, far) = (MathF.Min(near, collider.Bounds.Min.Z), MathF.Max(far, collider.Bounds.Max.Z));
        return far - near;
    }

    private void AddNode(SceneDetails level, Node template, float tf)
    {
        Node copy = template.Copy();
        copy.Name = $"{nodes.Count:000}{level.VisibleName}";
        copy.Active = true;
        Node.AddChild(copy).SetPose(Spline.PositionAt(tf), Spline.OrientationAt(tf) * template.LocalRotation);

        MapLevelSelector node = copy.Require<MapLevelSelector>();
        if (node.Line is { } line)
            nodes.LastOrDefault()?.Line?.SetLinePosition(line.Node.Position);
        nodes.Add(node);
        node.SetState(level, nodes.Count, copy.Position);
    }

    private bool CheckEndlessLimit(SceneDetails level) =>
        level.IsUnbeatenBoss && Scenes.GetNextLevel(level.SceneName, group) is not { Storage.IsOpen: true };

    // The level played last; for a new player, the last of the open ones.
    private void FindLastOpenLevel()
    {
        List<SceneDetails> levels = Scenes.GetGroupScenes(group);
        lastOpenLevelFound |= levels.Exists(level => !level.Storage.IsOpen);
        string lastScene = GameDataController.Load(SaveKeys.LastScene, "");
        SceneDetails? found = lastScene is "" or SceneLoader.TUTORIAL_SCENE
            ? levels.TakeWhile(level => level.Storage.IsOpen).LastOrDefault()
            : levels.Find(level => level.SceneName == lastScene);
        lastOpenLevel = found ?? lastOpenLevel;
    }
}
