namespace Vantor.Content;

/// <summary>The files that lie beside the program: data, shaders and baked sounds.</summary>
public static class ContentFiles
{
    /// <summary>The full path of a file or folder such as "Data/Teams".</summary>
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, relativePath);

    /// <summary>Reads and checks a file of the data folder, such as "Tuning/EngineSettings.json".</summary>
    public static T ReadData<T>(string file) => DataReader.Read<T>(PathOf($"Data/{file}"));

    /// <summary>Registers a settings asset that exists once, where its <c>Current</c> looks for it.</summary>
    public static void RegisterSingleton<T>(Func<T> make)
        where T : class =>
        AssetStore.Register($"Singletons/{typeof(T).Name}", make);

    /// <summary>Registers a settings asset that is read from the file named after its type in a data folder.</summary>
    public static void RegisterSingleton<T>(string folder)
        where T : class =>
        RegisterSingleton(() => ReadData<T>($"{folder}/{typeof(T).Name}.json"));
}
