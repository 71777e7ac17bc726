using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.Tests.MatchEngine.Behaviours;

namespace Vantor.Tests.MatchEngine;

/// <summary>
/// Where each kind of high ball first comes down against the point it was meant for, through the air's drag, over
/// the distances it is played at. The aim error is off unless a case says otherwise, so a miss is the launch's own.
/// </summary>
public sealed class HighBallLandingTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public enum Kind
    {
        Cross,
        LongPass,
        Clearance,
        GoalKick,
        KeepersKick,
        ThrowIn,
        Chip,
    }

    public static TheoryData<Kind, float> Kicks() => new()
    {
        { Kind.Cross, 16 }, { Kind.Cross, 28 }, { Kind.Cross, 45 },
        { Kind.LongPass, 20 }, { Kind.LongPass, 40 }, { Kind.LongPass, 60 },
        { Kind.Clearance, 20 }, { Kind.Clearance, 38 },
        { Kind.GoalKick, 40 }, { Kind.GoalKick, 70 },
        { Kind.KeepersKick, 30 }, { Kind.KeepersKick, 60 },
        { Kind.ThrowIn, 6 }, { Kind.ThrowIn, 15 },
        { Kind.Chip, 18 }, { Kind.Chip, 32 },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void AHighBallComesDownAtItsMarker(Kind kind, float metres)
    {
        using var fixture = new BehaviourFixture();
        var flight = Fly(fixture, kind, metres);
        output.WriteLine($"{kind} {metres} m: {flight}");

        // Within 5 % of the way or 1.5 m, whichever is more.
        Assert.True(flight.Miss <= MathF.Max(1.5f, 0.05f * metres), flight.ToString());
    }

    [Theory]
    [InlineData(Kind.LongPass, 45)]
    [InlineData(Kind.KeepersKick, 48)]
    public void AMisHitLongBallComesDownAtTheMarkerItShows(Kind kind, float metres)
    {
        // Across the pitch the aim error tilts the ball's course up or down as well as aside, so it lands long or
        // short of its aim; these stay on the pitch, where the marker is kept.
        using var fixture = new BehaviourFixture();
        for (var kick = 1; kick <= 4; kick++)
        {
            var flight = Fly(fixture, kind, metres, withError: true);
            output.WriteLine($"{kind} {metres} m, kick {kick}: {flight}");
            Assert.True(flight.Miss <= 0.3f, flight.ToString());
        }
    }

    /// <summary>One launch and where it comes down.</summary>
    public readonly record struct Flight(float Miss, float Short, float Peak, float Seconds)
    {
        public override string ToString() =>
            $"{Miss:0.00} m from the marker ({Short:0.00} m short), peak {Peak:0.0} m, {Seconds:0.00} s in the air";
    }

    private static Flight Fly(BehaviourFixture fixture, Kind kind, float metres, bool withError = false)
    {
        var match = fixture.Match;
        var ball = fixture.Ball;
        EngineSettings.Current!.IsDirectionErrorEnabled = withError;
        ball.crossIndicator = new SceneObject("Marker");
        var kicker = kind is Kind.GoalKick or Kind.KeepersKick ? match.Keeper(fixture.Home)
            : fixture.Outfield(fixture.Home, 0);

        // Every kick runs toward growing x (with the aim error, z) along a line clear of the footballers parked at
        // the halfway line, where those who ran after an earlier kick go back.
        foreach (var player in MatchManager.AllPlayers)
        {
            fixture.Place(player, new Vector3(player.IsGK ? (player.GameTeam == fixture.Home ? 2 : 103) : 0, 0, 0),
                far: true);
        }

        var from = kind switch
        {
            _ when withError => new Vector3(30, 0, 8),
            Kind.GoalKick => new Vector3(6, 0, 40),
            Kind.KeepersKick => new Vector3(14, 0, 40),
            Kind.Chip => new Vector3(105 - metres, 0, 34),
            _ => new Vector3(10, 0, 40),
        };
        fixture.Place(kicker, from);
        var height = kind switch
        {
            Kind.KeepersKick => 1.2f,
            Kind.ThrowIn => 2.1f,
            _ => Ball.Radius,
        };
        ball.ResetBall(from);
        ball.Hold(kicker);
        ball.Owner.Position = from + new Vector3(0.5f, height, 0);
        match.Manager.MatchFlags = MatchStatus.Freeze;

        Vector3 aim;
        if (kind == Kind.Chip)
        {
            var goal = match.Manager.goalNet2;
            aim = goal.Position + new Vector3(0, 1.2f, 0);
            ball.Shoot(ChipShootingBehaviour.ChipVelocity(kicker, goal, aim, 45, 0.6f), kicker);
            match.Manager.MatchFlags = MatchStatus.Freeze;
        }
        else
        {
            var target = from + (withError ? new Vector3(0, 0, metres) : new Vector3(metres, 0, 0));
            aim = EngineOptions_CrossBallSettings.Current!.CrossPoint(kicker.Position, target);
            ball.Cross(target, kicker);
            match.Manager.MatchFlags = MatchStatus.Freeze;
            var marker = ball.crossIndicator.Position;
            if (withError)
            {
                return Landing(match, ball, marker with { Y = 0 });
            }

            Assert.True(Vector3.Distance(marker with { Y = 0 }, aim) < 0.1f, $"marked at {marker}, aimed at {aim}");
            Assert.True(Vector3.Distance(ball.CrossTarget, aim) < 0.1f, $"targeted {ball.CrossTarget}");
        }

        return Landing(match, ball, aim);
    }

    // Steps the flight until the ball, on its way down, reaches the aim's height (a ball on the ground touches it at
    // its radius) or bounces, and measures that point against the aim along the ground.
    private static Flight Landing(TestMatch match, Ball ball, Vector3 aim)
    {
        var level = MathF.Max(aim.Y, 0) + Ball.Radius;
        var start = ball.Position;
        var peak = start.Y;
        var (previous, velocity) = (start, ball.Velocity);
        for (var frame = 1; frame < 600; frame++)
        {
            match.Step();
            var p = ball.Position;
            peak = MathF.Max(peak, p.Y);
            if (velocity.Y < 0 && (p.Y <= level || ball.Velocity.Y >= 0))
            {
                // Within the step the ball went on along its velocity until it reached that height.
                var t = Math.Clamp((previous.Y - level) / -velocity.Y * 60, 0, 1);
                var down = previous + velocity * (t / 60);
                var flat = (aim - start) with { Y = 0 };
                var reach = (down - start) with { Y = 0 };
                var along = Vector3.Dot(reach, Vector3.Normalize(flat));
                return new Flight(Vector3.Distance(down with { Y = 0 }, aim with { Y = 0 }), flat.Length() - along,
                    peak - Ball.Radius, (frame - 1 + t) / 60f);
            }

            (previous, velocity) = (p, ball.Velocity);
        }

        return new Flight(float.PositiveInfinity, float.PositiveInfinity, peak, 10);
    }
}
