/*
 * Builds the closing cut-scene as three shots from one rooftop. Each starts with OverTheCity,
 * which lays out the streets, terrace and three skylines, then adds its own props and ends in
 * Shot.Then with the clip for the player's action. The clips find objects by name path, so
 * renaming a node here or in Sets means changing its path too. The city is dark in the first shot,
 * lit by the clip in the second and lit from the start in the third.
 */
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.CutScenes;

/// <summary>The alarms are silenced, the master switch is thrown, and the city lights up.</summary>
internal static class FinaleCutScene
{
    public const string SceneName = "MenuCutSceneFinale";

    /// <summary>
    /// The props' positions are added to this, so their y counts from the terrace floor and not
    /// from the streets.
    /// </summary>
    private static readonly Vector3 Roof = new(0, 15, 0);

    /// <summary>
    /// Two frustums end to end: the lower widens from 0.18 to 0.3 over a height of 0.5, and the
    /// upper narrows from there to 0.14, 0.72 up.
    /// </summary>
    private static readonly Prop PaperShade = new(m => m
        .Glow(Lamplight).Frustum(default, 0.18f, 0.3f, 0.5f, 6)
        .Glow(Color.Hex(0xFF9A3C)).Frustum(new(0, 0.5f, 0), 0.3f, 0.14f, 0.22f, 6));

    public static Node Build() =>
        Shot.Scene(SceneName, CutSceneController.CutSceneType.Last, TheAlarms(), TheSwitch(), TheWayHome());

    private static Shot OverTheCity(string key, Vector3 eye, Vector3 target, bool lit = false)
    {
        var shot = new Shot(key, Roof + eye, Roof + target, haze: lit ? Color.Hex(0x9A3C9A) : null);
        shot.Set(new Node("Streets")
            .Wearing(new MeshBuilder().Paint(Sets.Paving.Shade(0.6f)).Disc(default, 400).Build()));
        shot.Set(Sets.Terrace(), Roof);
        // The half-widths come to 56, 82 and 108, the distances to 44, 80 and 116. TheSwitch
        // lights the rows through these names.
        foreach ((int i, string name) in ((string[])["Near", "Middle", "Far"]).Index())
            shot.Set(Sets.Skyline(name, halfWidth: 56 + 26 * i, z: 44 + 36 * i, rows: 2, seed: i))
                .Child(LightsNode)!.Active = lit;
        return shot;
    }

    private static CutScene TheAlarms()
    {
        Shot shot = OverTheCity("Cutscene.Finale.Alarms", eye: new(0, 4, -12), target: new(0, 2.6f, 6));
        var core = new Townscape();
        core.Solid.Paint(Iron.Shade(1.6f)).Frustum(default, 1.9f, 1.2f, 1.4f).Frustum(new(0, 5, 0), 1.2f, 1.6f, 0.8f)
            .Around(5, bar => bar.Tube([new(1.1f, 1.2f, 0), new(1.8f, 3.2f, 0), new(1.1f, 5.1f, 0)], 0.1f, 4));
        shot.Set(core.Build("Cage", lit: false), Roof + new Vector3(0, 0, 2));
        Node heart = shot.Set(new Node("Heart")
            .Wearing(new MeshBuilder().Glow(Color.White).Vary(0.15f).Sphere(default, 1.25f).Build()),
            Roof + new Vector3(0, 3.2f, 2)).Spinning(new(20, 60, 0));
        shot.TintByExtras(heart, Color.Hex(0xFF9A3C), UiColors.Gold, Signal.Collect);
        // This must follow TintByExtras, which adds the ColorAnimate looked up here. It is the
        // colour before any alarm is tapped; the three above answer to the first, second and third
        // tap.
        heart.Require<ColorAnimate>()._Color = Signal.Deadly;

        foreach (Vector3 place in (Vector3[])[new(-4.4f, 0, 0), new(4.6f, 0, 0.5f), new(2.4f, -0.9f, -2.4f)])
        {
            var alarm = new Townscape();
            alarm.Solid.Paint(Iron.Shade(1.6f)).Frustum(default, 0.6f, 0.2f, 2.2f, 6)
                .Cylinder(new(0, 2.2f, 0), 0.55f, 0.2f);
            // Moving the pool by -place.Y brings it back to floor level: the alarm set at -0.9 has
            // its pool at 0.9.
            alarm.Bulb(new(0, 2.75f, 0), 0.45f, Signal.Deadly)
                .Pool(new(0, -place.Y, 0), 7, Signal.Deadly.WithAlpha(0.4f));
            shot.Extra(shot.Set(alarm.Build("Alarm", lit: true), Roof + place), new(0, 2.75f, 0), radius: 0.9f);
        }

        return shot.Then(2.4f, clip => clip.Scale("Heart", (0.6f, 1), (1, 1.25f, Ease.OutBack), (2, 1.1f)));
    }

    private static CutScene TheSwitch()
    {
        Shot shot = OverTheCity("Cutscene.Finale.Switch", eye: new(-1, 4.6f, -12), target: new(0, 0.2f, 10));
        Node desk = shot.Set(new Node("Desk").Wearing(new MeshBuilder()
            .Paint(Iron.Shade(1.7f)).TaperedBox(new(0, 0.8f, 0), new(3, 1.6f, 2.2f), new(2.4f, 1.6f))
            .Paint(UiColors.Gold, 0.3f).Box(new(0, 1.62f, 0), new(1.6f, 0.1f, 1.3f))
            .Glow(Signal.Collect)
            .Row(5, new(0.4f, 0, 0), dial => dial.Box(new(-0.8f, 1, -0.96f), new(0.24f, 0.4f, 0.1f))).Build()),
            Roof + new Vector3(1.5f, 0, 0));
        desk.Part("Lever", new MeshBuilder()
            .Paint(Color.Hex(0xE4E2F6)).MirrorX(side => side.Beam(new(0.5f, 0, 0), new(0.5f, 1.9f, 0), 0.16f))
            .Paint(UiColors.Pink, 0.4f).Rod(new(-0.9f, 1.9f, 0), new(0.9f, 1.9f, 0), 0.22f).Build(), new(0, 1.6f, 0))
                .Turned(35, 0, 0);
        // Hidden so that the sound waits for the clip, which activates the node at 0.45, just as
        // the lever ends its turn.
        desk.AddChild("Surge").Hidden().Sounding(Sfx.PowerUp, range: 0);
        shot.Set(Sets.Courier(), Roof + new Vector3(-2.8f, 0, -0.5f), turn: 40);
        shot.Tappable(desk, new(0, 2.4f, 0), radius: 1.6f);
        return shot.Then(4, clip => clip
            .Active("Desk/Cue", (0, false))
            .Turn("Desk/Lever", (0, 0, 0, 0), (0.45f, -95, 0, 0, Ease.In))
            .Active("Desk/Surge", (0, false), (0.45f, true))
            .Active("Near/Lights", (0, false), (0.8f, true))
            .Active("Middle/Lights", (0, false), (1.3f, true))
            .Active("Far/Lights", (0, false), (1.8f, true))
            .Move("Camera", (0.6f, 0, 0, 0), (4, 0, 9, 9, Ease.InOut)));
    }

    private static CutScene TheWayHome()
    {
        Shot shot = OverTheCity(
            "Cutscene.Finale.Home", eye: new(2, 2.8f, -13), target: new(-0.5f, 2.9f, 10), lit: true);
        // The term i * 3 % 4 runs 0, 3, 2, 1, 0, which puts the fireworks at 15, 25.5, 22, 18.5
        // and 15 above the roof.
        for (int i = 0; i < 5; i++)
            shot.Set(Firework(i), Roof + new Vector3(-34 + 17 * i, 15 + 7 * (i * 3 % 4) / 2f, 62));
        var dice = new Dice(7);
        // Heights fall from 8 above the roof to 13.6 below it, still 1.4 above the streets.
        // Lantern draws from the same dice before x and z are drawn, so an added or removed draw
        // shifts all that follow.
        for (int i = 0; i < 28; i++)
            shot.Set(Lantern(dice), Roof + new Vector3(dice.Range(-20f, 20f), 8 - 0.8f * i, dice.Range(8f, 34f)));
        shot.Tappable(shot.Set(Sets.Courier(), Roof + new Vector3(-1, 0, -1), turn: 15), new(0, 1.9f, 0), radius: 1.7f);
        return shot.Then(2.6f, clip => clip
            .Active("Courier/Cue", (0, false))
            .Active("Courier/Takeoff", (0, false), (0.3f, true))
            .Move("Courier", (0, 0, 0, 0), (0.3f, 0, 0, -0.6f), (0.9f, 0.8f, 3.4f, 6, Ease.In), (2.6f, 6, 9, 50))
            .Turn("Courier", (0.7f, 0, 0, 0), (1.7f, 0, 360, 0, Ease.InOut)));
    }

    /// <summary>One of the paper lanterns that the city lets fly.</summary>
    private static Node Lantern(Dice dice)
    {
        // Given per second; the fixed step below turns it into the distance for one step.
        var drift = new Vector3(dice.Range(0f, 0.25f), dice.Range(0.5f, 0.9f), 0);
        Node lantern = new Node("Lantern").Wearing(PaperShade.Mesh)
            .With(new ContinuosMovement { moveVector = drift * GameTime.FixedStep });
        lantern.Halo(Lamplight.WithAlpha(0.45f), width: 2.2f, Vector3.Up * 0.3f);
        return lantern;
    }

    private static Node Firework(int index)
    {
        ParticleEmitter sparks =
            Particles.Starburst(Buildings.Neons[index % Buildings.Neons.Length], count: 70, speed: 14);
        (sparks.Size, sparks.Lifetime, sparks.Gravity, sparks.Drag) =
            ((0.4f, 0.7f), (1f, 1.5f), Vector3.Down * 4, 1.2f);
        var rocket = new Node("Firework");
        rocket.AddChild("Burst").With(sparks);
        // The loops last from 2.1 to 3.18, each 0.27 longer than the one before, so the fireworks
        // drift out of step. Burst goes off at the start of each round so that it can be set off
        // again.
        rocket.Animate(AnimationClip.Loop("Volley", clip => clip.Lasting(2.1f + 0.27f * index)
            .Active("Burst", (0, false), (0.1f + 0.2f * index, true))));
        return rocket;
    }
}
