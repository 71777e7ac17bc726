namespace Vantor.MatchEngine.Tactics;

/// <summary>How a side shapes itself in one situation under one preset. Shares are 0 to 1 unless told.</summary>
public sealed class BehaviourPreset
{
    /// <summary>0 pulls the side back toward its goal, 0.5 is neutral, 1 pushes it forward.</summary>
    public float DefenceAttackSlider;
    public KeyframeCurve DefenceAttackSliderAddByBallProgress = KeyframeCurve.Constant(0);
    public float HorizontalSuppress = 0.5f;
    public float VerticalSuppress = 0.5f;
    public float StayCloseToBallVertically = 0.2f;
    public KeyframeCurve PlayCloseToBallByBallProgressCurve = KeyframeCurve.Constant(0);

    /// <summary>Footballers, by the side's ball progress.</summary>
    public KeyframeCurve howManyPlayersWillChaseTheBall = KeyframeCurve.Constant(1);
    public KeyframeCurve MarkOpponentByBallProgress = KeyframeCurve.Constant(0);
    public float HorizontalSupressWhenGoingForward = 1;
    public KeyframeCurve HorizontalSupressGoingForwardCurve = KeyframeCurve.Constant(0);
    public float HorizontalSupressWhenGoingDefense = 1;
    public KeyframeCurve HorizontalSupressGoingDefenseCurve = KeyframeCurve.Constant(0);

    /// <summary>The number of chasers at this ball progress; halves go to the even integer.</summary>
    public int HowManyPlayersWillChaseTheBall(float ballProgress) =>
        (int)MathF.Round(howManyPlayersWillChaseTheBall.Evaluate(ballProgress), MidpointRounding.ToEven);
}
