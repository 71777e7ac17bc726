using Vantor.Platform.Animation;

namespace Vantor.Content.Penalty;

/// <summary>
/// The shoot-out's two state machines, behind the bools that its kicker and keepers set: "Idle", "Plenty", "Win"
/// and "Lose" for the kicker; "Idle", "JumpUp", "diveLeft", "diveRight", "downLeftdive", "downRightdive",
/// "MoveBack" and "SideStep" for the keeper. A keeper faces the camera, so a dive to the screen's left is one to
/// his own right.
/// </summary>
public static class PenaltyAnimators
{
    public static AnimatorController Kicker()
    {
        var controller = new AnimatorController("Penalty kicker");
        controller.AddBool("Idle", true).AddBool("Plenty").AddBool("Win").AddBool("Lose");
        var body = controller.AddLayer("Base");
        var idle = body.AddState("Idle", KickerClips.Idle());
        var plenty = body.AddState("Plenty", KickerClips.Plenty());
        var win = body.AddState("Win", KickerClips.Win());
        var lose = body.AddState("Lose", KickerClips.Lose());

        // A short fade in, so that the clip's strike keeps its time; a reaction waits for the follow-through.
        body.AddTransitionFromAny(plenty).When("Plenty").WhenNot("Win").WhenNot("Lose").Fading(0.06f);
        body.AddTransitionFromAny(win).When("Win").WhenNot("Plenty").Fading(0.25f);
        body.AddTransitionFromAny(lose).When("Lose").WhenNot("Plenty").Fading(0.3f);
        plenty.AddTransition(idle).WhenNot("Plenty").Fading(0.3f);
        win.AddTransition(idle).WhenNot("Win").Fading(0.35f);
        lose.AddTransition(idle).WhenNot("Lose").Fading(0.35f);
        return controller;
    }

    public static AnimatorController Keeper()
    {
        var controller = new AnimatorController("Penalty keeper");
        controller.AddBool("Idle", true);
        string[] moves = ["JumpUp", "diveLeft", "diveRight", "downLeftdive", "downRightdive"];
        foreach (var move in moves)
        {
            controller.AddBool(move);
        }

        controller.AddBool("MoveBack").AddBool("SideStep");
        var body = controller.AddLayer("Base");
        var idle = body.AddState("Idle", KeeperClips.Idle());
        AnimationClip[] clips =
        [
            KeeperClips.Jump(),
            KeeperClips.Dive(toOwnRight: true, "Keeper dive left"),
            KeeperClips.Dive(toOwnRight: false, "Keeper dive right"),
            KeeperClips.LowDive(toOwnRight: true, "Keeper low dive left"),
            KeeperClips.LowDive(toOwnRight: false, "Keeper low dive right"),
        ];
        for (var i = 0; i < moves.Length; i++)
        {
            var move = body.AddState(moves[i], clips[i]);
            body.AddTransitionFromAny(move).When(moves[i]).Fading(0.06f);
            move.AddTransition(idle).WhenNot(moves[i]).WhenNot("MoveBack").Fading(0.3f);
        }

        var back = body.AddState("MoveBack", KeeperClips.MoveBack());
        body.AddTransitionFromAny(back).When("MoveBack").Fading(0.3f);
        back.AddTransition(idle).WhenNot("MoveBack").Fading(0.2f);
        var step = body.AddState("SideStep", KeeperClips.SideStep());
        idle.AddTransition(step).When("SideStep").Fading(0.12f);
        step.AddTransition(idle).WhenNot("SideStep").Fading(0.15f);
        return controller;
    }
}
