namespace Vantor.Tests.Harness;

/// <summary>A fresh, empty profile folder for as long as it lives; the one before comes back when it is disposed.</summary>
public sealed class ThrowAwayProfile : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable(Application.HomeVariable);
    private readonly ThrowAwayProfile? outer = Active;

    public ThrowAwayProfile(string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("vantor-profile-").FullName;
        Environment.SetEnvironmentVariable(Application.HomeVariable, Folder);
        Active = this;
    }

    /// <summary>The innermost profile in force, if a test made one.</summary>
    public static ThrowAwayProfile? Active { get; private set; }

    public string Folder { get; }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Application.HomeVariable, before);
        Active = outer;
        try
        {
            if (Directory.Exists(Folder))
            {
                Directory.Delete(Folder, recursive: true);
            }
        }
        catch (IOException)
        {
            // A file still held open is left for the system's temporary folder to clear.
        }
    }
}
