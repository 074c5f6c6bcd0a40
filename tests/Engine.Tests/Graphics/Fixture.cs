namespace LittleCity.Engine.Tests.Graphics;

/// <summary>Paths of the files under Fixtures/, copied next to the test assembly.</summary>
internal static class Fixture
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);
}
