namespace Vantor.Platform.Animation;

/// <summary>The bones a layer may move, by role or by name, each with or without the bones below it.</summary>
public sealed class BoneMask
{
    private readonly List<(HumanBone Role, string? Name, bool Below)> entries = [];

    /// <summary>A bone and everything below it, such as the spine for the upper body.</summary>
    public BoneMask WithBranch(HumanBone bone) => Add(bone, null, true);

    /// <inheritdoc cref="WithBranch(HumanBone)"/>
    public BoneMask WithBranch(string bone) => Add(HumanBone.None, bone, true);

    public BoneMask With(HumanBone bone) => Add(bone, null, false);

    public BoneMask With(string bone) => Add(HumanBone.None, bone, false);

    /// <summary>One flag a bone of the skeleton. Entries that the skeleton lacks are left out.</summary>
    internal bool[] Resolve(Skeleton skeleton)
    {
        var included = new bool[skeleton.BoneCount];
        foreach (var (role, name, below) in entries)
        {
            var index = role == HumanBone.None ? skeleton.IndexOf(name!) : skeleton.IndexOf(role);
            if (index < 0)
            {
                continue;
            }

            included[index] = true;
            for (var i = 0; below && i < skeleton.BoneCount; i++)
            {
                included[i] |= skeleton.Bones[i].IsWithin(skeleton.Bones[index]);
            }
        }

        return included;
    }

    private BoneMask Add(HumanBone role, string? name, bool below)
    {
        entries.Add((role, name, below));
        return this;
    }
}
