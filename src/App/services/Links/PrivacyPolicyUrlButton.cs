/*
 * Supplies just the address; the inherited press runs the parental gate, then the connection
 * check.
 */
using LittleCity.Framework.Session;

namespace LittleCity.Services.Links;

/// <summary>Opens the maker's privacy-policy page.</summary>
public class PrivacyPolicyUrlButton : AbstractOpenUrlButton
{
    protected override string TransitionUrl => ServicesIds.PrivacyPolicyUrl;
}
