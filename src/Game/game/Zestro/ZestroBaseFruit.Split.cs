/*
 * Plays the cut of an item once PopFruit calls RAZVALIT. That stops flight and spin, fades the
 * whole picture and picks a landing x for each half; Part then chains slide, turn and fall. Launch
 * must come first, since it stores the end point and landing callback.
 */
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Zestro;

public sealed partial class ZestroBaseFruit
{
    public const float SplitTime = 0.35f;
    public const float FallTime = 1.3f;
    /// <summary>
    /// Only the fall waits for this, not the turn: landing comes 0.35 + 0.15 + 1.3 = 1.8 seconds
    /// after the cut.
    /// </summary>
    public const float FallDelay = 0.15f;

    /// <summary>The split: the whole picture goes, the halves part and fall to either side, where they stay.</summary>
    public void RAZVALIT()
    {
        IsCut = true;
        _flight?.Kill();
        _spin?.Kill();
        SceneObject.DoKill();
        if (_leftBorder != null) SceneObject.Position = SceneObject.Position with { Z = _leftBorder.Position.Z };
        Middle?.SetAlpha(0, 0.05f);
        CutFx?.Play();
        if (Left == null || Right == null || _leftBorder == null || _rightBorder == null) return;
        // The spin can stop at any angle, so world x decides the sides: with the item upside down,
        // Left is the half that falls right.
        var (left, right) = Right.Position.X >= Left.Position.X ? (Left, Right) : (Right, Left);
        var random = Runtime.Random;
        var rightEnd = right.Position.X + random.Range(2f, _rightBorder.Position.X - right.Position.X);
        // With the half at x 0 and the border at -6, the end lies between -2 and -6.
        var leftEnd = left.Position.X - random.Range(2f, left.Position.X - _leftBorder.Position.X);
        Part(Right, right, +0.5f, -100, rightEnd, null);
        Part(Left, left, -0.5f, 100, leftEnd, _onCuttedPartsDropped);
    }

    // A half first slides out along its own x, then turns and falls to its end point.
    private void Part(SceneObject half, SceneObject fallingPart, float slide, float turn, float endX, Action? landed)
    {
        var end = _cuttedEndPoint;
        half.DoLocalMoveX(half.LocalPosition.X + slide, SplitTime).SetEase(Ease.InOutSine).SetLink(this).OnComplete(() =>
        {
            half.LocalPosition = half.LocalPosition with { Z = end.Z };
            fallingPart.DoLocalRotate(fallingPart.LocalRotation + turn, FallTime).SetEase(Ease.InOutSine).SetLink(this);
            fallingPart.DoMove(new(endX, end.Y, end.Z), FallTime).SetDelay(FallDelay).SetEase(Ease.InOutSine).SetLink(this)
                .OnComplete(() => landed?.Invoke());
        });
    }
}
