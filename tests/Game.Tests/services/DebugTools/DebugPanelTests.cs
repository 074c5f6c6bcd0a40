using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

public sealed class DebugPanelTests : IDisposable
{
    private readonly DebugPanelAppFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Probe()
    {
        var p = _f.Panel;
        Assert.Equal("", _f.App.Faults());
        Assert.NotNull(p.CurrentPanelView);
        Assert.Equal(7, p.Modules.Count);
        Assert.Equal(7, p.CurrentPanelView!.ModulesListScrollableObject!.Items.Count);
        Assert.True(_f.Module("Settings").Items.Count > 5);
    }
}
