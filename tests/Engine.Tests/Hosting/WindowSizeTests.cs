using LittleCity.Engine.Hosting;

namespace LittleCity.Engine.Tests.Hosting;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1920, 1040, 1280, 720)]  // a full-HD desktop with a task bar: the wanted size
    [InlineData(1280, 720, 1280, 720)]   // exactly the wanted size
    [InlineData(1366, 705, 1253, 705)]   // a small laptop's work area: height decides
    [InlineData(1024, 768, 1024, 576)]   // a 4:3 monitor: width decides, still 16:9
    [InlineData(0, 0, 1280, 720)]        // no monitor reported: the wanted size
    public void The_window_opens_at_the_wanted_size_or_the_largest_of_its_shape_that_fits(int availableW, int availableH, int w, int h)
    {
        Assert.Equal((w, h), WindowSize.Fit((1280, 720), (availableW, availableH)));
    }
}
