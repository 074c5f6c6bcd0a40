using LittleCity.Framework.GameController;

namespace LittleCity.Game.Zestro;

/// <summary>The swipe-to-cut demo: items fly up, the child cuts them; ten cuts stop the throws and the swipes.</summary>
/// <remarks>Each cut restarts the throw clock: one item a second later, then one every <see cref="ZestroFruitLauncher.LauchTime"/>.</remarks>
public sealed class ZestroDemoController : AbstractGameController, IZestroController
{
    public const int FRUITS_CUTS_COUNT_TO_WIN = 10;

    private int _currentFruitCuts;

    public ZestroFruitLauncher? FruitLauncher { get; set; }

    public ZestroSwypeController? SwypeController { get; set; }

    public Engine.Cameras.Camera? MainCamera { get; set; }

    public int CurrentFruitCuts => _currentFruitCuts;

    public void FruitCutted()
    {
        _currentFruitCuts = Math.Clamp(_currentFruitCuts + 1, 0, FRUITS_CUTS_COUNT_TO_WIN);
        FruitLauncher?.StopLaucher();
        if (_currentFruitCuts >= FRUITS_CUTS_COUNT_TO_WIN)
        {
            SwypeController?.StopSwype();
            EndGame();
            return;
        }
        FruitLauncher?.LauchFruit(1);
        FruitLauncher?.StartLaucher(FruitLauncher.LauchTime);
    }

    protected override void InitGame()
    {
        FruitLauncher?.Initialize(this, null, null);
        SwypeController?.Initialize(MainCamera);
    }

    protected override void StartGame() => FruitLauncher?.StartLaucher(0.5f);
}
