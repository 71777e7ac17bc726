using Vantor.Platform.Animation;

namespace Vantor.Content.Footballer.Model;

/// <summary>Up to four bones that move a point of the skin, with their shares; the shares add up to 1.</summary>
internal readonly record struct BoneShares(
    HumanBone A, float WeightA, HumanBone B = HumanBone.Hips, float WeightB = 0,
    HumanBone C = HumanBone.Hips, float WeightC = 0)
{
    public static BoneShares One(HumanBone bone) => new(bone, 1);

    /// <summary>From one bone to the next as a goes from 0 to 1.</summary>
    public static BoneShares Blend(HumanBone from, HumanBone to, float share)
    {
        share = Scalar.Clamp01(share);
        return share <= 0 ? One(from) : share >= 1 ? One(to) : new(from, 1 - share, to, share);
    }

    /// <summary>Mixes two sets of shares, taking <paramref name="share"/> of the second.</summary>
    public static BoneShares Mix(BoneShares first, BoneShares second, float share)
    {
        var all = new (HumanBone Bone, float Weight)[6];
        var count = 0;
        void Put(HumanBone bone, float weight)
        {
            if (weight <= 0)
            {
                return;
            }

            for (var i = 0; i < count; i++)
            {
                if (all[i].Bone == bone)
                {
                    all[i].Weight += weight;
                    return;
                }
            }

            all[count++] = (bone, weight);
        }

        share = Scalar.Clamp01(share);
        Put(first.A, first.WeightA * (1 - share));
        Put(first.B, first.WeightB * (1 - share));
        Put(first.C, first.WeightC * (1 - share));
        Put(second.A, second.WeightA * share);
        Put(second.B, second.WeightB * share);
        Put(second.C, second.WeightC * share);
        all.AsSpan(0, count).Sort(static (x, y) => y.Weight.CompareTo(x.Weight));
        var kept = Math.Min(count, 3);
        var total = 0f;
        for (var i = 0; i < kept; i++)
        {
            total += all[i].Weight;
        }

        return kept switch
        {
            1 => One(all[0].Bone),
            2 => new(all[0].Bone, all[0].Weight / total, all[1].Bone, all[1].Weight / total),
            _ => new(all[0].Bone, all[0].Weight / total, all[1].Bone, all[1].Weight / total, all[2].Bone,
                all[2].Weight / total),
        };
    }

    /// <summary>
    /// The same shares, heaviest first: the renderer reads a point's second and third bones only where their shares
    /// are above nothing, so a point that one bone moves costs one bone's read.
    /// </summary>
    public BoneShares Falling()
    {
        var (a, b, c) = ((A, WeightA), (B, WeightB), (C, WeightC));
        if (b.Item2 > a.Item2)
        {
            (a, b) = (b, a);
        }

        if (c.Item2 > b.Item2)
        {
            (b, c) = (c, b);
        }

        if (b.Item2 > a.Item2)
        {
            (a, b) = (b, a);
        }

        return new(a.Item1, a.Item2, b.Item1, b.Item2, c.Item1, c.Item2);
    }

    /// <summary>The same shares on the figure's other side: left bones for right ones and the other way round.</summary>
    public BoneShares Mirrored() =>
        new(Mirror(A), WeightA, Mirror(B), WeightB, Mirror(C), WeightC);

    public static HumanBone Mirror(HumanBone bone) => bone switch
    {
        >= HumanBone.LeftShoulder and <= HumanBone.LeftHand => bone + 4,
        >= HumanBone.RightShoulder and <= HumanBone.RightHand => bone - 4,
        >= HumanBone.LeftUpperLeg and <= HumanBone.LeftToes => bone + 4,
        >= HumanBone.RightUpperLeg and <= HumanBone.RightToes => bone - 4,
        _ => bone,
    };
}
