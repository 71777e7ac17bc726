namespace Vantor.Desktop.Window;

/// <summary>
/// The window or its OpenGL context could not be made. The message is one sentence for the player, ready to print.
/// </summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
