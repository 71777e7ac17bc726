/*
 * Keeps the scene's layer and tag names as compile-time constants. Their values are copied into
 * calling assemblies, so changing one means rebuilding its users too.
 */
namespace Vantor.MatchEngine;

/// <summary>The layer and tag names of the match scene.</summary>
public static class Tags
{
    public const string PLAYER_LAYER = "Player";
    public const string BALL_LAYER = "Ball";
    public const string GOALNET_TAG = "GoalNet";
    public const string GOALOUT_TAG = "GoalOut";
    public const string WOODWORK_TAG = "Woodwork";
    public const string GOAL_ACTION_TAG = "GoalAction";
    public const string OUT_ACTION_TAG = "OutAction";
    public const string THROW_IN_ACTION_TAG = "ThrowInAction";
}
