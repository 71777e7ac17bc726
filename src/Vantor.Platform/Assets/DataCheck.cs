using System.Runtime.CompilerServices;

namespace Vantor.Platform.Assets;

/// <summary>Data with rules beyond its shape. The <see cref="DataReader"/> checks them on load.</summary>
public interface ICheckedData
{
    void Check(DataCheck check);
}

/// <summary>A fault in a data file.</summary>
public sealed class DataException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");

/// <summary>Tests the values of one file, and throws a <see cref="DataException"/> at the first bad one.</summary>
public sealed class DataCheck(string file, string prefix = "")
{
    public void That(bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw new DataException(file, prefix + field, problem);
        }
    }

    public void InRange(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"{value} is not between {min} and {max}.");

    /// <summary>A check whose errors name their fields as parts of <paramref name="field"/>.</summary>
    public DataCheck Within(string field) => new(file, $"{prefix}{field}.");
}
