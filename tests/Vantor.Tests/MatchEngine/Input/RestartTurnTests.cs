using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>Every restart that falls to the person's footballer is his: he is told so, and his press takes it.
/// </summary>
public sealed class RestartTurnTests
{
    public static TheoryData<string, MatchButton> Restarts => new()
    {
        { "kick-off", MatchButton.Pass },
        { "throw-in", MatchButton.Pass },
        { "throw-in", MatchButton.Through },
        { "corner", MatchButton.Pass },
        { "corner", MatchButton.Tackle },
        { "far throw-in", MatchButton.Pass },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_restart_of_his_is_named_on_screen_and_taken_at_his_press(string restart, MatchButton button)
    {
        using var match = ControlledMatch.KickedOff(away: restart == "kick-off" ? false : true);
        var far = restart == "far throw-in";
        restart = far ? "throw-in" : restart;
        if (restart != "kick-off")
        {
            // Last touched by an opponent over the touchline, or over the goal line that the person attacks.
            var goal = match.User.GamePlayers[0].TargetGoalNet;
            var opponent = Array.Find(match.Opponent.GamePlayers, p => !p.IsGK)!;
            var at = restart == "corner" ? new Vector3(goal.X > 50 ? 105.6f : -0.6f, 0.3f, 20)
                : new Vector3(40, 0.3f, far ? 68.6f : -0.6f);
            match.Ball.ResetBall(at);
            match.Ball.Touched(opponent);
            match.Manager.MatchFlags = MatchStatus.Playing;
            match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 4);
        }

        var taker = match.Ball.HolderPlayer!;
        Assert.Same(match.User, taker.GameTeam);
        match.Step();
        Assert.Same(taker, match.Controlled);
        Assert.StartsWith($"Your {restart}:", ControlHints.TurnPrompt());

        // Left alone, nobody takes it for him.
        match.Run(3);
        Assert.Same(taker, match.Ball.HolderPlayer);

        var kicked = new List<PlayerBase>();
        EventManager.Subscribe<PlayerPassEvent>(kick => kicked.Add(kick.Player));
        EventManager.Subscribe<PlayerCrossEvent>(kick => kicked.Add(kick.Player));
        EventManager.Subscribe<PlayerThrowInEvent>(kick => kicked.Add(kick.Player));
        var hand = new KeyboardHand();
        if (far)
        {
            // Turned by the stick to face the stand behind him, and the stick still held while he throws.
            hand.Stick(new Vector2(0.3f, 1));
            match.Step(30);
        }

        hand.Down(button);
        match.Step(3);
        hand.Up(button);
        match.RunUntil(() => kicked.Count > 0, withinSeconds: 2);
        Assert.Equal([taker], kicked);
        match.RunUntil(() => (match.Manager.MatchFlags & MatchStatus.Playing) != 0 &&
            match.Ball.HolderPlayer != taker, withinSeconds: 2);
        Assert.Null(ControlHints.TurnPrompt());
    }
}
