namespace Vantor.Data;

/// <summary>Tells whether two values are the same one, for pools that show each value once.</summary>
public interface IUnique<in T>
{
    bool IsSame(T other);
}
