namespace LittleCity.Engine.Platform;

/// <summary>Opens a link outside the app: a web page, a mail draft or the store page.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens <paramref name="url"/> when it is an absolute http, https, mailto, market or itms-apps link;
    /// anything else is refused and logged. Returns whether the link was handed on.
    /// </summary>
    bool Open(string url);
}
