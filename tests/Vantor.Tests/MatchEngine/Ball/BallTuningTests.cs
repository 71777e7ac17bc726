/*
 * Builds cross settings by hand and calls their geometry directly, without a match, so each
 * expected point follows from the values set in the test.
 */
using Vantor.MatchEngine;

namespace Vantor.Tests.MatchEngine;

/// <summary>The cross's geometry read from its tuning.</summary>
public sealed class BallTuningTests
{
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(2f, 8f)]
    [InlineData(15f, -5f)]
    public void ACrossIsPulledBackTowardTheCrosser(float subtract, float expectedX)
    {
        var settings = new EngineOptions_CrossBallSettings { distanceSubtractor = KeyframeCurve.Constant(subtract) };

        // The subtractor shortens the 10 m way: 10 - 2 = 8. It is not clamped at the crosser, so
        // 10 - 15 lands 5 m behind him.
        var point = settings.CrossPoint(Vector3.Zero, new Vector3(10, 0, 0));

        Assert.Equal(expectedX, point.X, 4);
    }

    [Fact]
    public void ACrossFromItsOwnAimIsUnchanged()
    {
        var settings = new EngineOptions_CrossBallSettings
        {
            distanceSubtractor = KeyframeCurve.Constant(3),
            dragMinusPerDistance = 0.5f,
        };
        var aim = new Vector3(4, 0, 4);

        // With crosser and aim on one spot there is no direction to pull along, and the aim must
        // come back as it went in.
        Assert.Equal(aim, settings.CrossPoint(aim, aim));
        Assert.Equal(aim, settings.TargetPointForDrag(aim, aim));
        // At 0.5 off per metre the way is halved; the constant 3 plays no part here.
        Assert.Equal(new Vector3(2, 0, 2), settings.TargetPointForDrag(Vector3.Zero, aim));
    }
}
