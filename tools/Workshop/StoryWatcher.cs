/*
 * Plays a cut-scene through by input alone. It goes through the shots in order, waits for each to
 * want the player, and repeats a fitting gesture until the shot moves on.
 */
namespace Vontarelka.Workshop;

/// <summary>Does the player's part in a cut-scene, with the mouse alone or with keys alone.</summary>
public sealed class StoryWatcher(HeadlessGame game, bool byMouse = false)
{
    private const int MostTries = 60;

    /// <summary>
    /// Looked up afresh on each use and null while no cut-scene is loaded, so it can be polled
    /// during loading.
    /// </summary>
    private CutSceneController? Story => game.World.Scenes.Find<CutSceneController>();

    public void WaitForOpening()
    {
        game.RunUntil(() => Story is { AwaitsPlayer: true });
        game.Run(1);
    }

    /// <summary>Returns as the last shot ends.</summary>
    public void PlayThrough()
    {
        CutSceneController story = game.Find<CutSceneController>();
        foreach (CutScene shot in story.cutScenes)
        {
            game.RunUntil(() => story.Shot == shot && story.AwaitsPlayer);
            // One gesture may not be enough, so it is repeated while the same shot still waits, up
            // to 60 times.
            for (int tries = 0; story.Shot == shot && story.AwaitsPlayer; tries++)
            {
                if (tries == MostTries)
                    throw new TimeoutException($"The shot {shot.rootObject.Name} does not move on.");
                Act(shot);
            }
        }

        game.RunUntil(() => !story.Shot.rootObject.Active);
    }

    private void Act(CutScene shot)
    {
        var hand = new MenuHand(game);
        if (!byMouse)
        {
            // With keys the kind of shot is not examined: both presses are made for each.
            game.Press(Key.Enter);
            game.Press(Key.Right, 0.8f);
        }
        else if (shot.rootObject.GetInChildren<CutsceneMachineRotator>() is { } machine)
        {
            // The drag starts 80 pixels right of the machine's middle; 8 frames of -20 make 160
            // pixels, ending 80 to its left.
            Vector2 middle = shot.cutCamera.WorldToScreen(machine.Node.Require<Collider>().Bounds.Center).AsVector2();
            hand.Drag(middle + new Vector2(80, 0), pixelsPerFrame: -20, frames: 8);
        }
        else if (shot.rootObject.GetInChildren<CameraPan>() is not null)
        {
            hand.Drag(pixelsPerFrame: -40, frames: 20);
        }
        else
        {
            // Throws if the shot has no enabled collider.
            Collider target = shot.rootObject.GetAllInChildren<Collider>().First(collider => collider.Enabled);
            hand.Touch(target, shot.cutCamera);
        }
    }
}
