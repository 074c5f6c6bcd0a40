using LittleCity.Framework.Session;

namespace LittleCity.Services.Links;

/// <summary>Opens the maker's terms-of-use page.</summary>
public class TermsOfUseUrlButton : AbstractOpenUrlButton
{
    protected override string TransitionUrl => ServicesIds.TermOfUseUrl;
}
