using Vantor.Content.Footballer.Model;
using Vantor.Platform.Animation;

namespace Vantor.Content.Penalty;

/// <summary>
/// Where the kicker must stand as his run-up ends so that the strike's foot meets the ball: found by posing a
/// figure at the strike's frame and measuring where its instep is.
/// </summary>
public static class KickerStrike
{
    /// <summary>The instep's place at the strike, from the figure's feet, for a figure facing +z.</summary>
    public static Vector3 Instep()
    {
        var figure = FootballerModel.Create(new FootballerLook(), "Strike measure");
        try
        {
            var animator = figure.Add(new Animator(PenaltyAnimators.Kicker()));
            animator.Play("Plenty", 0, KickerClips.StrikeTime / KickerClips.PlentyLength);
            animator.Advance(0);
            var skeleton = figure.Get<Skeleton>();
            var ankle = skeleton.Find(HumanBone.RightFoot)!.Position;
            var toes = skeleton.Find(HumanBone.RightToes)!.Position;
            return Vector3.Lerp(ankle, toes, 0.6f) - figure.Position;
        }
        finally
        {
            figure.DestroyNow();
        }
    }

    /// <summary>The kicker's place at the strike: his instep against the back of the ball on the spot.</summary>
    public static Vector3 Spot(Vector3 ball, float radius)
    {
        var instep = Instep();
        var contact = ball - new Vector3(0, 0, radius * 0.9f);
        return (contact - instep) with { Y = 0 };
    }
}
