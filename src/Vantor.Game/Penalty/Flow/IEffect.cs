namespace Vantor.Penalty.Flow;

/// <summary>A short effect played at a point: the burst where a goal hits the net, the sparks of a reaction.</summary>
public interface IEffect
{
    void Play(Vector3 at);
}
