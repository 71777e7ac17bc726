using Vantor.Content.Stadium;
using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Penalty;

/// <summary>
/// The ground round a shoot-out: the stadium the player chose in the shop, turned so that its home goal stands on
/// the half's goal line with its mouth towards the spot, lit for the afternoon.
/// </summary>
public static class PenaltyStadium
{
    public static StadiumScene Build(GoalMouth mouth)
    {
        // The ground is built along x with the home goal line on x = 0 and its middle at z = width / 2; a quarter
        // turn sends its -x (into the home net) along our +z, and the offset puts the line on ours. The builder
        // places its parts in world axes, so the ground is built in place first and turned afterwards.
        const float width = 68;
        var root = new SceneObject("Ground stage");
        var stadium = StadiumBuilder.Build(root, MatchStadium.SelectedVariant(), width: width);
        root.Rotation = Rotations.FromAngles(0, 90, 0);
        root.Position = new Vector3(-width / 2, 0, mouth.LineZ);

        // The grass draws its markings in the ground's own axes: here they are read through the turn.
        foreach (var renderer in root.FindAllBelow<MeshRenderer>())
        {
            if (renderer.Material is { Shader: "Pitch" } grass)
            {
                grass.Set("_PitchOrigin", new Vector4(root.Position.X, root.Position.Z, 0, 1));
            }
        }

        stadium.Apply(MatchLight.Afternoon);
        return stadium;
    }

    /// <summary>The home goal's net, the one a shoot-out's shots go into.</summary>
    public static GoalNetCloth Net(StadiumScene stadium) => stadium.Nets[0];
}
