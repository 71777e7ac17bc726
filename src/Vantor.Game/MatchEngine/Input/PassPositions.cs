using Vantor.MatchEngine.Players;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Input;

/// <summary>A point a pass may go to for one receiver, from one template.</summary>
public readonly record struct PassPosition(string OptionName, PlayerBase Receiver, Vector3 Point, int Priority,
    bool EnableUserInput, PassType[] PassTypes);

/// <summary>The pass points of one receiver: each enabled template placed from his predicted place and run.</summary>
public static class PassPositions
{
    /// <summary>Fills results with the receiver's valid points, in template order.</summary>
    public static void Find(PlayerBase receiver, Vector2 field, List<PassPosition> results)
    {
        results.Clear();
        var settings = InputPassSettings.Current;
        var velocity = receiver.Velocity;
        var at = receiver.Position + velocity * settings.PredictSeconds;
        var goal = receiver.TargetGoalNet;
        var bound = settings.FieldBoundCheck;
        var runsBack = velocity.X * receiver.toGoalXDirection < 0;
        foreach (var option in settings.Options)
        {
            if (!option.IsEnabled || option.OnlyWhenRunningForward && runsBack)
            {
                continue;
            }

            var point = option.PointFor(at, velocity, goal) with { Y = 0 };
            if (point.X - bound < 0 || point.Z - bound < 0 || point.Z + bound > field.Y || point.X + bound > field.X)
            {
                continue;
            }

            results.Add(new PassPosition(option.Name, receiver, point, option.Priority, option.EnableUserInput,
                option.PassTypes));
        }
    }
}
