/*
 * Dress hangs the figure, sounds, shadow and riding effects on a board and hands their nodes to
 * the components that drive them. AddFigure builds a RiderFigure and wires its parts into the
 * animation, character and board-holding components; AddSounds fills the library that
 * RivezBoardSound plays from. Call it once for a board, since each call adds the whole set again.
 */
namespace Vontarelka.Content.Models;

/// <summary>Everything of the player that is seen and heard, put onto a bare board.</summary>
public static class PlayerRider
{
    /// <summary>
    /// Clips tied to a state, each stored at the slot that RivezBoardSound.IndexOf gives for it.
    /// The two loops are not listed, as they have slots of their own and need Loop set.
    /// </summary>
    private static readonly (PlayerState State, AudioClip Clip)[] OneShots =
    [
        (PlayerState.MakeJump, Sfx.Jump),
        (PlayerState.MakeLanding, Sfx.Landing),
        (PlayerState.MakeFlip, Sfx.Flip),
        (PlayerState.Dying, Sfx.Death),
        (PlayerState.Hit, Sfx.Hit),
        (PlayerState.MakeRare, Sfx.RareTrick),
        (PlayerState.MakeRareMiss, Sfx.RareTrickMiss),
        (PlayerState.MakeRare2, Sfx.RareTrick2),
        (PlayerState.MakeBurst, Sfx.Burst),
        (PlayerState.BurstEnd, Sfx.BurstEnd),
        (PlayerState.SlowMotion, Sfx.SlowMotion),
        (PlayerState.Shoot, Sfx.Shoot),
        (PlayerState.Targetting, Sfx.Targetting),
        (PlayerState.GrindStart, Sfx.GrindStart),
        (PlayerState.Flickering, Sfx.Flicker),
    ];

    public static void Dress(SplineWalker walker, RivezController board, Node camera)
    {
        AddFigure(walker, board);
        AddSounds(board);

        // On a dark road it is the light of the hover pads, not the shadow, that ties the board to the ground.
        Node shadow = board.Node.AddChild(Glows.Shadow(6f, 7.5f));
        // Hung under the shadow so that it moves and vanishes with it, and made smaller, 5 by 6.5
        // against 6 by 7.5, so that a dark rim is left around the light.
        shadow.AddChild(Glows.Pool(Exhaust.Plasma.WithAlpha(0.5f), 5f, 6.5f));
        board.Node.Add(new BlobShadow { shadowBlob = shadow });
        board.BurstEffect = board.Node.AddChild(RideEffects.BowWave());
        board.slowMotionParticle = board.Node.AddChild(RideEffects.SlowMotes()).Require<ParticleEmitter>();
        board.flickerMaterial = Material.Translucent(Color.White.WithAlpha(0.25f));
        // Under the camera, so that it stays in view wherever the camera goes.
        camera.AddChild(RideEffects.SlowMotionOverlay());
    }

    private static void AddFigure(SplineWalker walker, RivezController board)
    {
        // The figure is switched off at a death, so what must hear of the rewind sits one node higher.
        Node rider = board.GraphicsTransform.AddChild("Rider");
        var figure = new RiderFigure(RiderLook.Courier);
        rider.AddChild(figure.Root);
        // The initialiser runs before the outer Add, so CharacterSetup is already on the walker's
        // node and BoardHold on the rider's by the time this component joins them. The steering
        // flames are children of the flames, so switching off the latter hides both.
        rider.Add(new LeanAnimationsTest
        {
            walker = walker,
            rivezController = board,
            characterSetup = walker.Node.Add(
                new CharacterSetup { CharacterRenderer = figure.Body, Board = figure.Board }),
            animator = figure.Animator,
            trusters = figure.Flames,
            trustersA = figure.SteeringFlames,
            TrailMount = figure.Jets,
            TrailTemplate = Exhaust.Trails(),
            BoostTemplate = Exhaust.Boost(),
            Spray = Exhaust.Spray(rider),
            Hold = rider.Add(new BoardHold
            {
                rivezBoard = figure.Board.Node,
                rivezBoardFootPos = figure.FootPoint,
                rivezBoardHandPos = figure.HandPoint,
            }),
        });
    }

    private static void AddSounds(RivezController board)
    {
        Node node = board.Node.AddChild("Sounds");
        // A source for each slot, so that one sound need not cut off another. Slots that get no
        // clip below still exist, which keeps the indexes valid.
        AudioSource[] library = [.. Enumerable.Range(0, RivezBoardSound.LibrarySize)
            .Select(_ => node.Add(new AudioSource()))];
        // A state without an index would land in slot 0, so a new row needs a state that IndexOf
        // knows. The loops are set afterwards and would win a shared slot.
        foreach ((PlayerState state, AudioClip clip) in OneShots)
            library[RivezBoardSound.IndexOf(state) ?? 0].Clip = clip;
        (library[RivezBoardSound.EngineLoop].Clip, library[RivezBoardSound.EngineLoop].Loop) = (Sfx.EngineLoop, true);
        (library[RivezBoardSound.GrindLoop].Clip, library[RivezBoardSound.GrindLoop].Loop) = (Sfx.GrindLoop, true);

        // The listener is created switched off and handed over, so nothing is heard through it
        // until it is enabled.
        board.Node.Add(new RivezBoardSound
        {
            boardController = board,
            SoundLibrary = library,
            Listener = board.Node.Add(new AudioListener { Enabled = false }),
        });
    }
}
