/*
 * Pins down the formation and position tables: which position each squad slot holds, how side
 * variants fold into base positions, and how random picks behave. The first four tests call static
 * rules and need no runtime. The random test starts one, because the picks follow its seed.
 */
using Vantor.Data;
using static Vantor.Data.Positions;

namespace Vantor.Tests.Data;

public class FormationRulesTests
{
    [Fact]
    public void EveryFormationPlacesElevenWithTheKeeperFirst()
    {
        // The slice drops the highest value, ParametersCount, which has no row and would make
        // GetTeamFormation throw.
        foreach (var formation in Enum.GetValues<Formations>()[..^1])
        {
            var positions = FormationRules.GetTeamFormation(formation).Positions;
            Assert.Equal(11, positions.Length);
            Assert.Equal(GK, positions[0]);
            Assert.Equal(1, positions.Count(position => position == GK));
        }

        Assert.Equal([GK, LB, CB_L, CB_R, RB, LMF, CM_L, CM_R, RMF, ST_L, ST_R],
            FormationRules.GetTeamFormation(Formations._4_4_2).Positions);
        var swapped = FormationRules.GetTeamFormation(Formations._4_1_3_2).Positions;
        // Slot order is not always left to right: here slot 7 is the right midfielder and slot 8
        // the left.
        Assert.Equal((RMF, LMF), (swapped[7], swapped[8]));
    }

    [Theory]
    [InlineData(Formations.ParametersCount, "ParametersCount")]
    [InlineData((Formations)40, "40")]
    public void AValueWithoutARowIsNotAFormation(Formations value, string shown)
    {
        var error = Assert.Throws<NotImplementedException>(() => FormationRules.GetTeamFormation(value));
        Assert.Equal($"Formation is not implemented: {shown}", error.Message);
    }

    /// <summary>
    /// A side variant folds into its base and a base maps to itself. Zero counts as the keeper, and
    /// a mix of two groups such as CB_L | CM_L comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(AMF_L, AMF)]
    [InlineData(CB_R, CB)]
    [InlineData(RB, RB)]
    [InlineData(GK, GK)]
    [InlineData(ST, ST)]
    [InlineData((Positions)0, GK)]
    [InlineData(CB_L | CM_L, CB_L | CM_L)]
    public void BasePositionsGroupTheSideVariants(Positions position, Positions expected) =>
        Assert.Equal(expected, PositionRules.GetBasePosition(position));

    [Fact]
    public void GroupsBelongToBasePositionsOnly()
    {
        Assert.Equal(ST | ST_L | ST_R, PositionRules.GetPositions(ST));
        // 112 is 16 + 32 + 64, so the group has three bits set. A side variant such as ST_L owns
        // no group and gives 0.
        Assert.Equal((Positions)112, PositionRules.GetPositions(CB));
        Assert.Equal((Positions)0, PositionRules.GetPositions(ST_L));
        Assert.Equal(GK, PositionRules.GetPositions(0));
        Assert.Equal([GK, LB, RB, LMF, RMF, LW, RW, CB, CM, DMF, AMF, ST], PositionRules.GetAllPositions());
    }

    [Fact]
    public void RandomPicksComeFromTheSeedAndReachEveryEntry()
    {
        using var game = new TestRuntime(seed: 5, withContent: false);
        // ToList fixes the draws. A lazy sequence would draw again on each pass and the later
        // comparison would fail.
        var formations = Enumerable.Range(0, 400).Select(_ => FormationRules.GetRandomFormation()).ToList();
        var positions = Enumerable.Range(0, 400).Select(_ => PositionRules.GetRandomPosition()).ToList();
        Assert.Equal(18, formations.Distinct().Count());
        Assert.Equal(12, positions.Distinct().Count());

        // Resetting to the same seed restarts the sequence. The formations were drawn first, so
        // their first ten must repeat.
        Runtime.Reset(5);
        Assert.Equal(formations.Take(10), Enumerable.Range(0, 10).Select(_ => FormationRules.GetRandomFormation()));
    }
}
