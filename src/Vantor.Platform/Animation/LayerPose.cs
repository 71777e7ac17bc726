namespace Vantor.Platform.Animation;

/// <summary>
/// What one layer makes of the skeleton in a frame: per bone a rotation and a position, each with how much of the
/// layer covers it (0 where no clip of the layer keys the bone). Made by summing weighted samples.
/// </summary>
internal sealed class LayerPose(int bones)
{
    private readonly Vector4[] rotationSums = new Vector4[bones];
    private readonly Vector3[] positionSums = new Vector3[bones];

    public Quaternion[] Rotations { get; } = new Quaternion[bones];

    public Vector3[] Positions { get; } = new Vector3[bones];

    public float[] RotationCover { get; } = new float[bones];

    public float[] PositionCover { get; } = new float[bones];

    public void Clear()
    {
        Array.Clear(rotationSums);
        Array.Clear(positionSums);
        Array.Clear(RotationCover);
        Array.Clear(PositionCover);
    }

    /// <summary>Adds a rotation, signed to agree with the reference so that q and -q do not cancel.</summary>
    public void AddRotation(int bone, Quaternion rotation, Quaternion reference, float weight)
    {
        var value = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        rotationSums[bone] += Quaternion.Dot(rotation, reference) < 0 ? -weight * value : weight * value;
        RotationCover[bone] += weight;
    }

    public void AddPosition(int bone, Vector3 position, float weight)
    {
        positionSums[bone] += weight * position;
        PositionCover[bone] += weight;
    }

    /// <summary>Adds another pose, as the frozen pose that a broken-off cross-fade leaves behind.</summary>
    public void Add(LayerPose other, Quaternion[] references, float weight)
    {
        for (var i = 0; i < Rotations.Length; i++)
        {
            if (other.RotationCover[i] > 0)
            {
                AddRotation(i, other.Rotations[i], references[i], weight * other.RotationCover[i]);
            }

            if (other.PositionCover[i] > 0)
            {
                AddPosition(i, other.Positions[i], weight * other.PositionCover[i]);
            }
        }
    }

    /// <summary>Turns the sums into averages.</summary>
    public void Finish()
    {
        for (var i = 0; i < Rotations.Length; i++)
        {
            if (RotationCover[i] > 0)
            {
                var sum = rotationSums[i];
                Rotations[i] = sum.LengthSquared() > 1e-12f
                    ? Quaternion.Normalize(new Quaternion(sum.X, sum.Y, sum.Z, sum.W))
                    : Quaternion.Identity;
                RotationCover[i] = MathF.Min(RotationCover[i], 1);
            }

            if (PositionCover[i] > 0)
            {
                Positions[i] = positionSums[i] / PositionCover[i];
                PositionCover[i] = MathF.Min(PositionCover[i], 1);
            }
        }
    }

    public void CopyFrom(LayerPose other)
    {
        Array.Copy(other.Rotations, Rotations, Rotations.Length);
        Array.Copy(other.Positions, Positions, Positions.Length);
        Array.Copy(other.RotationCover, RotationCover, RotationCover.Length);
        Array.Copy(other.PositionCover, PositionCover, PositionCover.Length);
    }
}
