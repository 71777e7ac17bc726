namespace Vantor.Desktop.Tests.Screens;

/// <summary>A fresh profile folder for one run of the game, kept across its restarts and removed at the end.</summary>
internal sealed class TempProfile : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable(Application.HomeVariable);

    public TempProfile()
    {
        Folder = Directory.CreateTempSubdirectory("vantor-front-").FullName;
        Environment.SetEnvironmentVariable(Application.HomeVariable, Folder);
    }

    public string Folder { get; }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Application.HomeVariable, before);
        Directory.Delete(Folder, recursive: true);
    }
}
