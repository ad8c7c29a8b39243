/*
 * Builds the credits ride as a loop on one long track without bends. A teleport at LoopEnd sends
 * the rider back to LoopStart, and DipCurtain sets a cue shortly before it to hide the jump. The
 * scrolling credits are added to the level's root before level.Build finishes the scene.
 */
namespace Vontarelka.Content.Levels;

/// <summary>The ride home under the stars, which steers itself and starts over behind a dip of the curtain.</summary>
public static class CreditsLevel
{
    /// <summary>
    /// Both ends of the loop lie on straights: 120 in the opening 300, and 2700 in the closing 800,
    /// which starts at 2400. Keep them there so that the road looks alike before and after the
    /// jump.
    /// </summary>
    private const float LoopStart = 120;
    private const float LoopEnd = 2700;

    /// <summary>What the board covers while the curtain falls.</summary>
    private const float CurtainLead = 17;

    private static readonly CameraPose Wide = new(new Vector3(-6, 7.5f, -24), Quaternion.Euler(6, 0, 0), 58);

    public static Node Build()
    {
        var level = new Level(SceneLoader.CREDITS_SCENE, Dunes.Night);
        Track track = level.Track(heading: 180, describe: t => t
            .Width(38).Shoulders(0).Straight(300).Hill(7, 400).Sides(Dunes.Vista, Dunes.Slope).Hill(-6, 500)
            .Sides(Dunes.Banks).Hill(9, 500).Sides(Dunes.Slope, Dunes.Vista).Hill(6, 700).Straight(800));
        track.CameraChange(at: 8, Wide);
        track.Teleport(LoopEnd, track, LoopStart);
        DipCurtain(track, LoopEnd - CurtainLead);

        // Rounds start at 200 and step by 340 up to 2580. The last turbine lands at 2730, past the
        // jump, where it can be seen but not reached.
        for (float at = 200; at < LoopEnd; at += 340)
        {
            track.Landmark(DuneProps.Balloon(level.Dice), at, across: level.Dice.Range(-20f, 70f), up: 42);
            track.Landmark(DuneProps.Turbine(level.Dice), at + 150, across: 48);
            track.Scatter(at, at + 110, new(DuneProps.House, 30f, (9f, 18f)) { Arrangement = Arrangement.Lined });
        }

        level.Root.AddChild(CreditsRoll.Build());
        return level.Build();
    }

    private static void DipCurtain(Track track, float at)
    {
        Node dip = track.Level.Root.AddChild("CurtainDip");
        Node cue = dip.AddChild("Cue").Hidden().With(new ShowCurtainAndLoad());
        // The first key holds the component off, so switching it on at 0.01 is a fresh start
        // whenever the clip plays.
        cue.Animate(AnimationClip.Once("Dip", clip => clip
            .Enabled<ShowCurtainAndLoad>("", (0, false), (0.01f, true), (0.2f, false))));
        // The cue wakes at 2683, which is LoopEnd less CurtainLead. The jump carries the rider
        // back before that point, so the cue can be woken again on the next lap.
        dip.Add(new ObjectActivator { ActivateTF = track.TF(at), DisableTF = 1, childObject = cue });
    }
}
