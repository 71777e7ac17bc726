namespace Vantor.Penalty.Flow;

/// <summary>A body that can wear a kicker skin: the kicker in a half, or the turning preview.</summary>
public interface ISkinTarget
{
    void ApplySkin(KickerSkin skin);
}
