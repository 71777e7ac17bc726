using Vantor.Content.Balls;
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Content.Stadium;
using Vantor.Menu;
using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;
using Vantor.Platform.Storage;

namespace Vantor.Content.Scenes;

/// <summary>
/// What a half looks like around its rules: the chosen stadium with its goal and net on the half's goal line, the
/// chosen ball, the close camera placed from the half's view, and the flight line drawn from the rules' line.
/// </summary>
public static class PenaltyDressing
{
    public static StadiumScene Dress(PenaltyView view, GoalMouth mouth, SceneObject ball, float ballRadius,
        FlightPreview line)
    {
        RenderSettings.RimStrength = MathF.Max(RenderSettings.RimStrength, 0.5f);
        var stadium = PenaltyStadium.Build(mouth);
        ball.Add(new NetClothTouch { cloth = PenaltyStadium.Net(stadium), mouth = mouth });
        ball.Add(new MeshRenderer
        {
            Mesh = Shapes.Sphere(ballRadius, 20, 32),
            Material = BallModels.MaterialOf(ChosenBall()),
        });
        var eye = new SceneObject("Camera") { Position = view.Eye };
        eye.LookAt(view.LookAt);
        eye.Add(new Camera { FieldOfView = view.FieldOfView, Near = 0.1f, Far = 500 });
        line.Owner.Add(new FlightLineDrawing { line = line });
        return stadium;
    }

    /// <summary>
    /// The goal's effects: the spray where a goal meets the net, the kicker's confetti and the fireworks over the
    /// goal, handed to the half's ball and kicker.
    /// </summary>
    public static void Effects(PenaltyBall ball, PenaltyKicker kicker, GoalMouth mouth)
    {
        ball.goalHitParticles = BurstEffect.NetSpray();
        kicker.winParticles = BurstEffect.Confetti();
        kicker.position = kicker.kickTarget + new Vector3(0.3f, 0.2f, 1.2f);
        kicker.CelebrationParticles = FireworksShow.Build(new Vector3(0, 4.6f, mouth.LineZ + 4),
            new Vector3(6.5f, 0.8f, 1.5f)).Owner;
    }

    private static int ChosenBall()
    {
        var chosen = SettingsStore.GetInt(Shop.SelectedBallKey, 0);
        return chosen >= 0 && chosen < BallModels.Count && Shop.IsOwned(ShopKind.Ball, chosen + 1) ? chosen : 0;
    }
}
