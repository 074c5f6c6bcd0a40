namespace LittleCity.Services.About;

/// <summary>The user's age record for child-directed ads (least form: no age asked yet).</summary>
public sealed class COPPA
{
}
