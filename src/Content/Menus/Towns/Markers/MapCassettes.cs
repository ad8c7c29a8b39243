/*
 * Builds the roadside node for one story tape: a bobbing cassette with a collider, a glow on the
 * ground and a MapCutSceneCasette that holds both. Build adds the child nodes by name, and the
 * component's armed clip finds them again by path, so a renamed node needs the same change in the
 * clip.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The tapes beside the road that replay the story.</summary>
public static class MapCassettes
{
    private static readonly Mesh Arrow = Badges.Plate(3.4f, 2.4f, UiColors.Gold, UiColors.Raised)
        .Icon(Icons.Play, UiColors.Paper, 1.8f).Build();

    public static Node Build(Tape tape)
    {
        var node = new Node(tape.CutScene) { LocalPosition = tape.Position };
        Node shown = node.Facing("Casette", Quaternion.Identity, Vector3.Up * 3)
            .With(new BoxCollider { Size = new(6, 5, 2) });
        Node body = shown.AddChild("Body");
        // The tilt and the bobbing sit on this part while the armed clip scales and turns its
        // parent Body, so the two motions add up instead of overwriting each other.
        body.Part("Tape", PickupMeshes.Casette).Sized(2.7f).Turned(0, 0, 8).Bobbing(0.5f, 2.4f);
        body.Badge("Play", Arrow, new(0, 4, 0)).Hidden();
        Node glow = node.AddChild(Glows.Pool(UiColors.Muted.WithAlpha(0.6f), 10, 10));
        glow.LocalPosition = Vector3.Up * 0.35f;
        // Stays hidden until the armed clip switches it on at time 0, together with the Play
        // badge.
        node.AddChild("Armed").Hidden().Sounding(Sfx.CasetteInsert, range: 0);

        return node.With(new MapCutSceneCasette
        {
            Casette = shown,
            Shadow = glow,
            CutSceneName = tape.CutScene,
            EnabledAllways = tape.EarnedBy == "",
            OpenWhenUnlockSceneName = tape.EarnedBy,
            casetteAnimator = node.Animate(
                AnimationClip.Rest(MapCutSceneCasette.RestingState),
                AnimationClip.Once(MapCutSceneCasette.ArmedState, clip => clip
                    .Active("Casette/Body/Play", (0, true))
                    .Active("Armed", (0, true))
                    .Scale("Casette/Body", (0, 1), (0.3f, 1.35f, Ease.OutBack))
                    .Turn("Casette/Body", (0, 0, 0, 0), (0.4f, 0, 360, 0, Ease.Out)))),
        });
    }
}
