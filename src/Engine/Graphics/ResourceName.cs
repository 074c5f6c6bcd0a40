namespace LittleCity.Engine.Graphics;

/// <summary>
/// Checks names that become parts of resource paths, so that a name from data can never leave the
/// resource folder: letters, digits, '_', '-', '.' (not first), at most 128 characters.
/// </summary>
internal static class ResourceName
{
    public static bool IsSafe(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 128 || name[0] == '.') return false;
        foreach (var c in name)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')) return false;
        }
        return true;
    }
}
