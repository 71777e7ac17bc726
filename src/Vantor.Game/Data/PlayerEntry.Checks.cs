/*
 * Validates a player record by reporting each field's result to the `DataCheck` under its data
 * file name. `SkillSchema` overrides `Check` and reuses only `CheckSkills`, so a change to the
 * skill range also affects rating templates.
 */
namespace Vantor.Data;

public partial class PlayerEntry : ICheckedData
{
    public virtual void Check(DataCheck check)
    {
        check.That(!string.IsNullOrWhiteSpace(Name), "name", "is empty.");
        check.InRange(height, 150, 210, "height");
        check.InRange(weight, 45, 100, "weight");
        CheckSkills(check);
        // `ParametersCount` is a defined enum member, so `Enum.IsDefined` alone would accept 6 as
        // a skin colour; passing it as the count rules it out.
        CheckLook(check, SkinColor, SkinColor.ParametersCount, "skinColor");
        // This enum has no counting member; `Equals(null)` is false, so being defined is enough.
        CheckLook(check, HairStyles, null, "hairStyles");
        CheckLook(check, HairColor, HairColors.ParametersCount, "hairColor");
        CheckLook(check, FacialHairStyles, null, "facialHairStyles");
        CheckLook(check, FacialHairColor, HairColors.ParametersCount, "facialHairColor");
        CheckLook(check, BootColor, BootColor.ParametersCount, "bootColor");
        CheckLook(check, SockAccessoryColor, SockAccessoryColor.ParametersCount, "sockAccessoryColor");
    }

    protected void CheckSkills(DataCheck check)
    {
        for (var i = 0; i < SkillCount; i++)
        {
            // `GetSkill` and `SkillNames` must keep the same order, or an error would name the
            // wrong skill.
            check.InRange(GetSkill(i), 0, 100, SkillNames[i]);
        }
    }

    // The counting member closes a table of colours and is no look of its own.
    private static void CheckLook<T>(DataCheck check, T value, T? count, string field)
        where T : struct, Enum =>
        check.That(Enum.IsDefined(value) && !value.Equals(count), field, $"'{value}' is not a look.");
}
