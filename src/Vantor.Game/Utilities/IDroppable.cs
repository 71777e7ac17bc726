namespace Vantor.Utilities;

/// <summary>An item of a weighted draw.</summary>
public interface IDroppable
{
    /// <summary>The item's weight; 0 never comes up unless every weight is 0.</summary>
    int Rate { get; }
}
