/*
 * Lets a game check analytics dependencies asynchronously and log events with at most one
 * parameter.
 */
namespace VelvetDuel.Runtime;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, (string Name, string Value)? parameter);
}
