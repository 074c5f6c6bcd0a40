namespace LittleCity.Services.DebugTools;

/// <summary>Testers' override of the promotion icons' rules: bit 1 ignores the server's rules, bit 2 the app's flag.</summary>
public enum CrosspromoIconDebugMode
{
    AllOvraRules = 0,
    IgnoreServerRules = 1,
    IgnoreAppRules = 2,
    IgnoreAllRules = 3,
}
