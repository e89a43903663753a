namespace SmallChange.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the console.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Text}";
}

/// <summary>The game's console. Tests and the scripted player fail on any error line.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string text) => Runtime.Current.Write(new LogLine(level, text));
}
