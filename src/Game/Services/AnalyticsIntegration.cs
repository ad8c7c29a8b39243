namespace Vontarelka.Game.Services;

/// <summary>The way to the analytics service. An event raised before it has started is dropped.</summary>
public sealed class AnalyticsIntegration : Component
{
    public static AnalyticsIntegration? Instance => Singleton.Get<AnalyticsIntegration>();

    public void MakeEvent(string name, Dictionary<string, object> parameters) =>
        World.Services.Analytics.Record(name, parameters);

    /// <summary>An event about the level being played, which it names as its "stage".</summary>
    public void MakeStageEvent(string name, params ReadOnlySpan<(string Name, object Value)> details)
    {
        Dictionary<string, object> parameters = new() { ["stage"] = Main.Instance?.CurrentScene ?? "" };
        foreach ((string key, object value) in details)
            parameters[key] = value;
        MakeEvent(name, parameters);
    }

    protected override void OnStart() => Singleton.Set(this);
}
