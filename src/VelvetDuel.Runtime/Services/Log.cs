namespace VelvetDuel.Runtime;

public enum LogLevel { Debug, Warning, Error, Fault }

/// <summary>Lines for developers; the player never sees them. Worker threads write here too.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    public void Debug(string line) => write(LogLevel.Debug, line);

    public void Warning(string line) => write(LogLevel.Warning, line);

    public void Error(string line) => write(LogLevel.Error, line);

    public void Fault(Exception fault) => write(LogLevel.Fault, fault.ToString());
}
