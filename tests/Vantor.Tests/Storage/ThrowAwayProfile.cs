namespace Vantor.Tests.Storage;

/// <summary>Points the profile folder at a fresh temporary folder for one test, and removes it afterwards.</summary>
public sealed class ThrowAwayProfile : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable(Application.HomeVariable);

    public ThrowAwayProfile(string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("vantor-profile-").FullName;
        Environment.SetEnvironmentVariable(Application.HomeVariable, Folder);
    }

    public string Folder { get; }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Application.HomeVariable, before);
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
