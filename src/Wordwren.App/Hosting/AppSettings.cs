namespace Wordwren.App.Hosting;

/// <summary>What a deployment decides: where the services are and the keys that the game shares with them.</summary>
public sealed record AppSettings
{
    public string AppVersion { get; init; } = "1.0.0";

    public EndpointSettings Endpoints { get; init; } = new();

    public KeySettings Keys { get; init; } = new();

    public OnlineTestSettings OnlineTest { get; init; } = new();

    /// <summary>The absolute path of the program that updates the page shell; without one, none is started.</summary>
    public string UpdaterPath { get; init; } = "";

    /// <summary>The password of the sample pupil "demo".</summary>
    public string DemoPassword { get; init; } = "demo1234";
}

/// <summary>The settings of the scene "OnlineTest".</summary>
public sealed record OnlineTestSettings
{
    /// <summary>By default the account API's own login.</summary>
    public string LoginUrl { get; init; } = "";

    /// <summary>By default the scripted teacher's.</summary>
    public string ClassRoom { get; init; } = "script-teacher_一班_王老师";
}
