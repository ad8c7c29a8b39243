namespace Vontarelka.Game.Riding;

/// <summary>
/// The path of a challenge. It is laid with the parts that suit the level which the challenge has reached.
/// </summary>
public sealed class ChallengePath : ClonePath
{
    public const int HighestLevel = 5;

    private List<Node>? templates;

    protected override int PartsBehind => 2;

    // A pass raises the level, and the next attempt may follow without the scene being loaded again.
    public override void Reset(bool isRewind)
    {
        templates ??= buildPath.Sources;
        if (SceneLoader.Level is { } challenge)
        {
            int level = Math.Min(HighestLevel, challenge.Storage.CasetteState);
            List<Node> fitting = templates.FindAll(template => template.Get<ChallengePart>()?.Fits(level) == true);
            buildPath.Sources = fitting.Count > 0 ? fitting : templates;
        }

        base.Reset(isRewind);
    }
}
