namespace SmallChange.OutsideServices;

public enum DependencyStatus { Available, Disabled, Outdated, Missing }

/// <summary>A text, a long or a double, under a name.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The second analytics service, whose events are a name with parameters.</summary>
public interface ISecondaryAnalytics
{
    const string AdPersonalizationProperty = "allow_personalized_ads";

    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void SetUserProperty(string name, string value);
    void SetCollectionEnabled(bool isEnabled);
    void SetUserId(string userId);
    void LogEvent(string name, params EventParameter[] parameters);
}
