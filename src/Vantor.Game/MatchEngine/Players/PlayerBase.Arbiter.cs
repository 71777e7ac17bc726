/*
 * Refreshes a footballer's state for the frame, then decides which of his behaviours acts. Behave
 * stores the steering flag that ProcessBehaviours reads, so it has to run first for that flag to
 * be current. ProcessBehaviours passes a row of gates, any of which can end the frame: a blocking
 * clip, the skip roll, forced behaviours, the active behaviour, and last the scan of the list in
 * order. ActiveBehaviour and NextBehaviour carry the choice between frames; a negative
 * NextBehaviour means no time limit.
 */
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players;

// The frame step before arbitration, and the arbiter: the difficulty skip, forced behaviours, the lease and the
// scan of the decision list.
public abstract partial class PlayerBase
{
    /// <summary>Percent chance that an arbitration is skipped, by the side's level.</summary>
    private static readonly float[] DifficultySkipRate = [80, 45, 25, 5, 0];

    public virtual void Behave(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY,
        MatchStatus matchStatus, TeamBehaviour tactics, float offsideLine, Ball ball, GoalNet goalNet,
        GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        ProcessMovement(time, deltaTime);
        RunContestTimers();

        IsInOffside = IsPositionOffside(Position, offsideLine, targetGoalNet);
        if (!IsHoldingBall)
        {
            RandomizePositioningMistake(time);
        }

        TargetGoalNet = targetGoalNet.Position;
        toGoalXDirection = goalNet.Direction.X;
        // Progress grows in the direction goalNet faces: with fieldEndX 100 and X 30 it is 0.3
        // when that direction is positive X, otherwise 0.7.
        PlayerFieldProgress = toGoalXDirection > 0 ? Position.X / fieldEndX : (fieldEndX - Position.X) / fieldEndX;
        CurrentAct = Acts.Nothing;
        this.isInputControlled = isInputControlled;
        LookAround(deltaTime, tactics, ball);
    }

    // He watches the ball, or the man he marks; in attack, the marker closing on him; with the ball, the way ahead.
    private void LookAround(float deltaTime, TeamBehaviour tactics, Ball ball)
    {
        var body = PlayerController;
        var look = IsHoldingBall ? Position + (body.Forward * 10) + new Vector3(0, 2, 0) : ball.Position;
        if (tactics == TeamBehaviour.Attacking)
        {
            look = chaserTarget?.Position ?? look;
        }
        else
        {
            look = MarkingTarget?.Position ?? look;
        }

        body.SetHeadLook(deltaTime, look, 1);
        // The marker counts for one look only; unless it is set again, the next look in attack
        // falls back to the ball or the way ahead.
        chaserTarget = null;
    }

    private void RandomizePositioningMistake(float time)
    {
        if (nextPositionMistakeCalculation > time)
        {
            return;
        }

        var settings = EngineSettings.Current!;
        nextPositionMistakeCalculation = time + settings.PositioningMistakeUpdateInPerSeconds;
        // Better positioning raises the lowest roll and so narrows the error: at 60, a roll of 70
        // gives a spread of 31, and each axis draws from -31 to 31 before scaling. The cap of 99
        // keeps the lower bound under 100.
        var b = Dice.Play.Integer(Math.Min(MatchPlayer.ActualPositioning, 99), 100);
        var spread = 101 - b;
        PositioningMistake = new Vector3(settings.PositioningMistakeModifier * Dice.Play.Integer(-spread, spread), 0,
            settings.PositioningMistakeModifier * Dice.Play.Integer(-spread, spread));
    }

    /// <summary>Chooses and runs this frame's behaviour.</summary>
    public void ProcessBehaviours(float time)
    {
        var body = PlayerController;
        if (body.IsAnimationABlocker(body.Animator.Settings.BlockBehavioursWhenThisClipsAreaPlaying))
        {
            return;
        }

        var level = (int)GameTeam.Team.AILevel;
        // A skipped frame runs no behaviour at all, not even the active one. Level 0 skips on
        // rolls below 80, level 4 never, and a steered footballer is not rolled for.
        if (!isInputControlled && DifficultySkipRate[Math.Clamp(level, 0, 4)] > Dice.Play.Integer(0, 100))
        {
            return;
        }

        var behaviours = Behaviours;
        var anyForced = false;
        for (var i = 0; i < behaviours.Count && !anyForced; i++)
        {
            anyForced = behaviours[i].ForceBehaviour;
        }

        if (anyForced)
        {
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i].ForceBehaviour)
                {
                    // Every forced behaviour runs and its answer is ignored; the active behaviour
                    // and its lease stay as they were.
                    behaviours[i].Behave(behaviours[i] == ActiveBehaviour);
                }
            }

            return;
        }

        if (NextBehaviour >= 0 && NextBehaviour < time)
        {
            ActiveBehaviour = null;
        }
        else if (ActiveBehaviour is { } active)
        {
            if (!active.Behave(true))
            {
                // Once it declines, the list is not scanned until a later call.
                ActiveBehaviour = null;
            }

            return;
        }

        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            // ActiveBehaviour is null when the scan starts, so a behaviour whose lease ran out is
            // asked as a newcomer, with false, unless a call during the scan makes it active.
            if (behaviour.Behave(behaviour == ActiveBehaviour))
            {
                ActiveBehaviour = behaviour;
                NextBehaviour = time + BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS;
                return;
            }

            if (behaviour == ActiveBehaviour)
            {
                Log.Info($"[ProcessBehaviours] Active behaviour reset (was => {behaviour.GetType().Name})");
                ActiveBehaviour = null;
            }
        }
    }

    /// <summary>Makes the named behaviour active without a lease: it runs alone until it declines.</summary>
    public void ActivateBehaviour(string behaviourName)
    {
        if (Log.Level <= LogLevel.Info)
        {
            Log.Info("Activate behaviour " + behaviourName);
        }

        var behaviours = Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].GetType().Name == behaviourName)
            {
                ActiveBehaviour = behaviours[i];
                // With a time here the lease would run out, and a command whose press is already
                // used up would then decline when asked afresh.
                NextBehaviour = -1;
                return;
            }
        }

        // An unknown name leaves the current behaviour and its lease running.
        Log.Info("Activate behaviour " + behaviourName + " but not found in behaviour list.");
    }

    public void ResetBehaviours()
    {
        // By index: a foreach over the read-only list would box its enumerator.
        var behaviours = Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            behaviour.ForceBehaviour = false;
        }

        ActiveBehaviour = null;
        NextBehaviour = 0;
    }
}
