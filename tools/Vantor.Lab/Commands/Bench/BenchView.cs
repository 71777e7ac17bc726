namespace Vantor.Lab.Commands.Bench;

/// <summary>
/// The picture the bench times: the match's own camera when it has one, or else a broadcast view from high on the
/// near side that follows the ball along the pitch, as the match camera frames open play.
/// </summary>
public sealed class BenchView
{
    /// <summary>Metres: the broadcast camera's height and its distance out from the near touchline.</summary>
    private const float Height = 18, Out = 32;

    private readonly MatchManager match;
    private readonly Camera? own;

    private BenchView(MatchManager match, Camera? own) => (this.match, this.own) = (match, own);

    public static BenchView Attach(MatchManager match)
    {
        if (Camera.Live.Count > 0)
        {
            return new BenchView(match, null);
        }

        var camera = new SceneObject("BenchCamera").Add(new Camera { FieldOfView = 28, Near = 0.3f, Far = 1500 });
        var view = new BenchView(match, camera);
        view.Follow();
        return view;
    }

    public void Follow()
    {
        if (own is null)
        {
            return;
        }

        var ball = match.ball.Position;
        var x = Math.Clamp(ball.X, 16, match.fieldEndX - 16);
        own.Owner.Position = new Vector3(x, Height, -Out);
        own.Owner.LookAt(new Vector3(x, 0, Math.Clamp(ball.Z, 10, match.fieldEndY - 10)));
    }
}
