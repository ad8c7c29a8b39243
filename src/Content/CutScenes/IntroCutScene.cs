/*
 * Builds the opening cut-scene as three shots: a tape is put into a deck above the lit village,
 * the lights fail, and the courier rides off through the dark street. Each method fills a Shot
 * with pieces from Sets, marks what the player taps, and passes Shot.Then a clip whose paths use
 * those pieces' node names. The order of the arguments in Build is the order of play.
 */
namespace Vontarelka.Content.CutScenes;

/// <summary>The night on which the lights went out.</summary>
internal static class IntroCutScene
{
    public static Node Build() =>
        Shot.Scene(CutSceneLoader.IntroScene, CutSceneController.CutSceneType.First, TheTape(), TheLamps(),
            TheCourier());

    private static CutScene TheTape()
    {
        var shot = new Shot(
            "Cutscene.Intro.Tape", eye: new(0.5f, 19.6f, -10), target: new(0, 17.6f, 20), haze: Color.Hex(0xC8568E));
        shot.Set(Sets.Country(Sets.Sand));
        shot.Set(Sets.Village(lit: true));
        shot.Set(Sets.Terrace(), new(0, 15, 0));
        Node deck = shot.Set(DeckScene.Deck("Deck").Sized(0.5f), new(2.6f, 16.65f, 4), turn: 14);
        deck.Part("Tape", DeckModel.Tape(UiColors.Pink), new(0, 1.6f, -3));
        // Centre and radius are in the deck's own units, and the deck is at half size, so 3.8 here
        // covers about 1.9 in the shot.
        shot.Tappable(deck, new(0, 1.8f, 0), radius: 3.8f);
        return shot.Then(2.8f, clip => clip
            .Active("Deck/Cue", (0, false))
            .Move("Deck/Tape", (0, 0, 0, 0), (0.5f, 0, 0, 2.6f, Ease.In))
            .Turn("Deck/Lid/LeftReel", (0.6f, 0, 0, 0), (2.8f, 0, 0, -700))
            .Turn("Deck/Lid/RightReel", (0.6f, 0, 0, 0), (2.8f, 0, 0, -700))
            .Move("Camera", (0.7f, 0, 0, 0), (2.8f, -2, 0.5f, 20, Ease.In)));
    }

    private static CutScene TheLamps()
    {
        var shot = new Shot("Cutscene.Intro.Lamps", eye: new(0, 3, -15), target: new(0, 3.4f, 10));
        shot.Set(Sets.Country(Sets.Sand));
        shot.Set(Sets.Village(lit: true), new(0, 0, 6));
        Node street = shot.Set(Sets.Street(lit: true));
        // Three colours for the three lamps below: the street's lights take the next one with each
        // lamp tapped, before the clip puts them out.
        shot.TintByExtras(
            street.Child(Townscape.LightsNode)!, Color.Hex(0xE0B090), Color.Hex(0xB06858), Color.Hex(0x70384A));
        shot.Set(new Node("Blackout").Hidden().Sounding(Sfx.Blackout, range: 0));
        shot.Set(Sets.Signboard("Cutscene.TownSign"), new(-4.2f, 0, -3), turn: -18);
        foreach (Vector3 place in (Vector3[])[new(4.6f, 0, -1), new(-4.4f, 0, 5), new(1.4f, 0, 11)])
            shot.Extra(shot.Set(Sets.Lamp("Lamp"), place), new(0, 5, 0), radius: 1.3f);
        // The street flickers and is dark by 0.75; the village follows from 1.1 to 1.5. Both are
        // over before the fade begins at 2.5.
        return shot.Then(3, clip => clip
            .Active("Blackout", (0, false), (0.5f, true))
            .Active("Street/Lights", (0, true), (0.5f, false), (0.6f, true), (0.75f, false))
            .Active("Village/Lights", (0, true), (1.1f, false), (1.2f, true), (1.3f, false), (1.45f, true),
                (1.5f, false)));
    }

    private static CutScene TheCourier()
    {
        var shot = new Shot("Cutscene.Intro.Courier", eye: new(-3.4f, 2.4f, -9.5f), target: new(0.4f, 1.9f, 0));
        shot.Set(Sets.Country(Sets.Sand));
        // Village and Street use fixed seeds and apply lit only when building, so this is the same
        // town as in the shot before, now dark.
        shot.Set(Sets.Village(lit: false), new(0, 0, 6));
        shot.Set(Sets.Street(lit: false));
        shot.Tappable(shot.Set(Sets.Courier(), new(0, 0, -2)), new(0, 1.9f, 0), radius: 1.7f);
        return shot.Then(2.4f, clip => clip
            .Active("Courier/Cue", (0, false))
            .Active("Courier/Takeoff", (0, false), (0.3f, true))
            .Move("Courier", (0, 0, 0, 0), (0.35f, 0, 0, -0.7f, Ease.Out), (2.4f, 1, 0.5f, 44, Ease.In))
            .Turn("Camera", (0.4f, 0, 0, 0), (2, -2, -13, 0, Ease.InOut)));
    }
}
