namespace Vantor.Utilities;

/// <summary>A row of a <see cref="StaticPool{T, ValueMember}"/> that shows one value at a time.</summary>
public interface IStaticPoolMember<T>
{
    /// <summary>Whether the row is in use and shown.</summary>
    bool IsActive { get; }

    /// <summary>The value shown, or null.</summary>
    T? Member { get; }

    void MarkAsActive();

    void MarkAsDeactive();

    /// <summary>Shows a value, or clears the row for null.</summary>
    Task SetMember(T? member);
}
