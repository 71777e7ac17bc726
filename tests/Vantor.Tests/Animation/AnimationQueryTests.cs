using Vantor.Animation;

namespace Vantor.Tests.Animation;

public class AnimationQueryTests
{
    [Fact]
    public void ATimerRunsOnRealTimeAndFinishesAFrameEarly()
    {
        using var game = new TestRuntime(withContent: false);
        var holder = Holder();
        long? completedAt = null;
        Clock.Scale = 0;

        new TimerAction(1).GetQuery().Start(holder, () => completedAt = Clock.Frame);
        game.Step(62);

        // Started before frame 1: the first step is at once, the second at that frame's end.
        Assert.Equal(59, completedAt);
    }

    [Fact]
    public void AQueryCompletesWhenItsSlowestActionDoes()
    {
        using var game = new TestRuntime(withContent: false);
        var value = new Number();
        var query = new AnimationQuery();
        query.AddToQuery(new DynamicFloatAction(value, 0, 10, speed: 2));
        query.AddToQuery(new TimerAction(1));
        var done = false;
        query.Start(Holder(), () => done = true);

        game.Run(0.55f);
        Assert.Equal(10, value.Value);
        Assert.False(done);
        value.Value = -1;
        game.Step();
        Assert.Equal(10, value.Value);

        game.Run(0.5f);
        Assert.True(done);
        Assert.False(query.IsRunning);
    }

    [Fact]
    public void AProgressEventFiresOnceAtTheMeanProgress()
    {
        using var game = new TestRuntime(withContent: false);
        var firedAt = new List<float>();
        var query = new AnimationQuery([new AnimationQuery.ProgressEvent(0.5f, () => firedAt.Add(Clock.RealTime))]);
        query.AddToQuery(new TimerAction(1));
        query.AddToQuery(new TimerAction(2));
        query.Start(Holder());

        game.Run(2.5f);
        var at = Assert.Single(firedAt);
        Assert.InRange(at, 0.62f, 0.68f);
    }

    [Fact]
    public void StoppingLeavesValuesAndFinishingSetsTheEndAndCompletesOnce()
    {
        using var game = new TestRuntime(withContent: false);
        var (stopped, finished) = (new Number(), new Number());
        var completions = 0;
        var first = new DynamicFloatAction(stopped, 0, 1, speed: 1).GetQuery();
        var second = new DynamicFloatAction(finished, 0, 1, speed: 1).GetQuery();
        first.Start(Holder(), () => completions += 100);
        second.Start(Holder(), () => completions++);
        game.Run(0.3f);

        first.Stop();
        var held = stopped.Value;
        second.StopWithInstantFinish();
        second.StopWithInstantFinish();
        game.Run(1.5f);

        Assert.InRange(held, 0.2f, 0.4f);
        Assert.Equal(held, stopped.Value);
        Assert.Equal(1, finished.Value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AnOffHolderRunsNothingAndAnEmptyQueryCompletesAtOnce()
    {
        using var game = new TestRuntime(withContent: false);
        var holder = Holder();
        holder.Owner.Active = false;
        var ran = false;
        new TimerAction(0).GetQuery().Start(holder, () => ran = true);
        game.Step(10);
        Assert.False(ran);

        new AnimationQuery().Start(Holder(), () => ran = true);
        Assert.True(ran);
    }

    [Fact]
    public void SwitchingTheHolderOffEndsTheLoopWithoutItsCompletion()
    {
        using var game = new TestRuntime(withContent: false);
        var holder = Holder();
        var value = new Number();
        var completions = 0;
        var query = new DynamicFloatAction(value, 0, 1, speed: 1).GetQuery();
        query.Start(holder, () => completions++);
        game.Run(0.2f);
        holder.Owner.Active = false;
        game.Run(1);

        Assert.Equal(0, completions);
        Assert.True(query.IsRunning);
        query.StopWithInstantFinish();
        Assert.Equal((1, 1f), (completions, value.Value));
    }

    [Fact]
    public void AMoveStartsWhereTheTargetStoodWhenItWasBuilt()
    {
        using var game = new TestRuntime(withContent: false);
        var thing = new SceneObject("Thing");
        var move = new MovementAction(new PlacementTarget(thing), new Vector3(10, 0, 0), speed: 1);
        thing.LocalPosition = new Vector3(5, 0, 0);
        move.GetQuery().Start(Holder());
        Assert.Equal(new Vector3(10f / 60, 0, 0), thing.LocalPosition);

        game.Run(1.1f);
        Assert.Equal(new Vector3(10, 0, 0), thing.LocalPosition);
    }

    [Fact]
    public void TurnsScalesAndColoursReachTheirEnds()
    {
        using var game = new TestRuntime(withContent: false);
        var thing = new PlacementTarget(new SceneObject("Thing"));
        var paint = new Paint();
        var query = new AnimationQuery();
        query.AddToQuery(new RotateAction(thing, Rotations.FromAngles(0, 90, 0), speed: 1));
        query.AddToQuery(new ScaleAction(thing, new Vector3(3), speed: 1));
        var fade = new Gradient(new GradientStop(0, new Color(0, 0, 0, 0.5f)), new GradientStop(1, Color.White));
        query.AddToQuery(new ColorAction(paint, "_Tint", speed: 1, fade, intensity: 2));
        query.Start(Holder());

        game.Run(0.48f);
        Assert.Equal(45, thing.GetRotation().Yaw(), 0);
        Assert.Equal(2, thing.GetScale().X, 1);
        Assert.Equal("_Tint", paint.Name);
        Assert.Equal(1, paint.Color.R, 2);
        Assert.Equal(0.75f, paint.Color.A, 2);

        query.StopWithInstantFinish();
        Assert.Equal((90, 3f, 1f), (MathF.Round(thing.GetRotation().Yaw()), thing.GetScale().X, paint.Color.R));
    }

    [Fact]
    public void AFailingTargetEndsTheQueryQuietly()
    {
        using var game = new TestRuntime(withContent: false);
        var completions = 0;
        var query = new DynamicFloatAction(new Broken(), 0, 1, speed: 1).GetQuery();
        query.Start(Holder(), () => completions++);
        game.Run(1.5f);
        Assert.Equal(0, completions);
    }

    private static Host Holder() => new SceneObject("Holder").Add(new Host());

    private sealed class Host : Component;

    private sealed class Number : IDynamicFloat
    {
        public float Value { get; set; }

        public float GetFloat() => Value;

        public void SetFloat(float value) => Value = value;
    }

    private sealed class Paint : IColorable
    {
        public string Name { get; private set; } = "";

        public Color Color { get; private set; }

        public void SetColor(string colorName, Color color) => (Name, Color) = (colorName, color);
    }

    private sealed class Broken : IDynamicFloat
    {
        public float GetFloat() => 0;

        public void SetFloat(float value) => throw new ObjectDisposedException("target");
    }
}
