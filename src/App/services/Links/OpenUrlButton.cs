namespace LittleCity.Services.Links;

/// <summary>A link button to an address set on the template.</summary>
public class OpenUrlButton : AbstractOpenUrlButton
{
    public string Url { get; set; } = "";

    protected override string TransitionUrl => Url;
}
