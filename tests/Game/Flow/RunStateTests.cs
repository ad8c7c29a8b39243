/*
 * Drives a GameController on a bare node, with no level or menu around it. A case names the moves
 * that lead to a state and then one more move; Make performs the former, and Moves turns each name
 * into a call. Legal moves are checked by the new state pair and a log without refusals, illegal
 * ones by an unchanged pair and a single logged line. A refused move does not throw, so the log is
 * what tells it apart.
 */
namespace Vontarelka.Tests;

/// <summary>
/// The run state moves only by its named moves, each from the states it may come from; any other move is refused,
/// and said so in the log.
/// </summary>
public sealed class RunStateTests : IDisposable
{
    /// <summary>
    /// Attributes accept constants but no delegates, so the cases name their moves and look them up
    /// here. A misspelt name throws instead of passing unnoticed. The actions get the controller as
    /// an argument, so sharing the table between cases carries no state over.
    /// </summary>
    private static readonly Dictionary<string, Action<GameController>> Moves = new()
    {
        ["SetOff"] = run => run.SetOff(),
        ["Die"] = run => run.Die(),
        ["Finish"] = run => run.Finish(),
        ["Close"] = run => run.Close(),
        ["Rewind"] = run => run.Rewind(),
        ["Rewound"] = run => run.Rewound(),
        ["Pause"] = run => run.Pause(),
        ["ResumeLastState"] = run => run.ResumeLastState(),
        ["Leave"] = run => run.Leave(),
    };

    private readonly HeadlessGame game = new();
    private readonly GameController run;

    public RunStateTests() => run = game.Add(new Node("Level")).Add(new GameController());

    public void Dispose() => game.Dispose();

    /// <param name="way">The moves that lead to the state the move is made from.</param>
    /// <param name="previous">The previous state after the move.</param>
    [Theory]
    [InlineData("", "SetOff", GameState.Running, GameState.Start)]
    [InlineData("SetOff", "Die", GameState.Kill, GameState.Running)]
    [InlineData("SetOff", "Finish", GameState.Ending, GameState.Running)]
    [InlineData("SetOff", "Close", GameState.End, GameState.Running)]
    [InlineData("SetOff Finish", "Close", GameState.End, GameState.Ending)]
    [InlineData("SetOff Die", "Rewind", GameState.Reverse, GameState.Kill)]
    [InlineData("", "Rewind", GameState.Reverse, GameState.Start)]
    [InlineData("SetOff", "Rewind", GameState.Reverse, GameState.Running)]
    [InlineData("SetOff Finish", "Rewind", GameState.Reverse, GameState.Ending)]
    [InlineData("SetOff Close", "Rewind", GameState.Reverse, GameState.End)]
    [InlineData("SetOff Die Rewind", "Rewind", GameState.Reverse, GameState.Kill)]
    [InlineData("SetOff Die Rewind", "Rewound", GameState.Start, GameState.Reverse)]
    [InlineData("", "Pause", GameState.Paused, GameState.Start)]
    [InlineData("SetOff", "Pause", GameState.Paused, GameState.Running)]
    [InlineData("SetOff Pause", "ResumeLastState", GameState.Running, GameState.Paused)]
    [InlineData("Pause", "ResumeLastState", GameState.Start, GameState.Paused)]
    [InlineData("SetOff Die", "Leave", GameState.Paused, GameState.Kill)]
    [InlineData("SetOff Pause", "Leave", GameState.Paused, GameState.Running)]
    public void ALegalMoveChangesTheStateAndRemembersTheOneBefore(
        string way,
        string move,
        GameState state,
        GameState previous)
    {
        Make(way);
        Moves[move](run);

        // PreviousState is not always the state just left. A second Rewind during Reverse keeps
        // Kill, and Leave from Paused keeps Running, whereas Leave from Kill moves to Paused and
        // remembers Kill.
        Assert.Equal((state, previous), (run.State, run.PreviousState));
        // This covers the way as well: a refused step on the path to the starting state would have
        // left its line in the log.
        Assert.DoesNotContain(game.Log, line => line.Contains("illegal move"));
    }

    /// <summary>
    /// The logged target of ResumeLastState is the previous state, hence Start when it is called
    /// from Running after SetOff. Leave ends in Paused, and from there Die is refused.
    /// </summary>
    [Theory]
    [InlineData("", "Die", "illegal move Die from Start to Kill")]
    [InlineData("SetOff", "SetOff", "illegal move SetOff from Running to Running")]
    [InlineData("SetOff Die", "Finish", "illegal move Finish from Kill to Ending")]
    [InlineData("SetOff Die", "Close", "illegal move Close from Kill to End")]
    [InlineData("SetOff", "Rewound", "illegal move Rewound from Running to Start")]
    [InlineData("SetOff Die", "Pause", "illegal move Pause from Kill to Paused")]
    [InlineData("SetOff Die Rewind", "Pause", "illegal move Pause from Reverse to Paused")]
    [InlineData("SetOff Finish", "Pause", "illegal move Pause from Ending to Paused")]
    [InlineData("SetOff Close", "Pause", "illegal move Pause from End to Paused")]
    [InlineData("SetOff Pause", "Pause", "illegal move Pause from Paused to Paused")]
    [InlineData("SetOff Pause", "Rewind", "illegal move Rewind from Paused to Reverse")]
    [InlineData("SetOff", "ResumeLastState", "illegal move ResumeLastState from Running to Start")]
    [InlineData("SetOff Pause Leave", "Die", "illegal move Die from Paused to Kill")]
    public void AnIllegalMoveLeavesTheStateAndIsLogged(string way, string move, string logged)
    {
        // The pair is taken after the way and before the move, because a refusal must leave
        // PreviousState untouched too.
        Make(way);
        (GameState, GameState) before = (run.State, run.PreviousState);
        Moves[move](run);

        Assert.Equal(before, (run.State, run.PreviousState));
        // Exactly one line is expected, so the way must be legal throughout and the refusal must
        // not be logged twice.
        Assert.Equal([$"GameController :: {logged}"], game.Log.Where(line => line.Contains("illegal move")));
    }

    /// <summary>
    /// An empty way makes no move and leaves the controller in Start. Without RemoveEmptyEntries,
    /// splitting it would yield one empty name, and the lookup would throw.
    /// </summary>
    private void Make(string way)
    {
        foreach (string move in way.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Moves[move](run);
    }
}
