using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Paging;

/// <summary>
/// A carousel: slides its pages through a fixed show position one at a time, in list order, and raises
/// <see cref="OnListEnd"/> when the last page has come.
/// </summary>
/// <remarks>
/// Two frames after it starts, every page is initialised (hidden), the pages still present enter the queue in list
/// order and the first one is shown at once. Each <see cref="GoToNextPage"/> sends the current page out (its object
/// is deactivated when it has left) and brings the next one in from the income position.
/// </remarks>
public class PagesList : Component
{
    private readonly List<BasePage> _pages = new();
    private readonly Queue<BasePage> _pagesQueue = new();
    private BasePage? _currentPage;

    public event Action OnListEnd = delegate { };

    /// <summary>The pages in order.</summary>
    public List<BasePage> Pages => _pages;

    public Vector3 IncomePosition { get; set; }

    public Vector3 ShowPosition { get; set; }

    public Vector3 OutcomePosition { get; set; }

    public float MoveTime { get; set; } = 0.8f;

    public Ease MoveEaseType { get; set; } = Ease.InOutSine;

    /// <summary>The page on show, or null before the first one.</summary>
    public BasePage? CurrentPage => _currentPage;

    /// <summary>Pages still to come.</summary>
    public int PagesLeft => _pagesQueue.Count;

    public virtual void GoToStartPage()
    {
        if (_pagesQueue.Count == 0) return;
        _currentPage = _pagesQueue.Dequeue();
        _currentPage.Show(ShowPosition, 0, MoveEaseType, null);
        CheckForQueueEnd();
    }

    public virtual void GoToNextPage()
    {
        if (_pagesQueue.Count == 0) return;
        if (_currentPage is { IsDestroyed: false } leaving)
            leaving.Hide(OutcomePosition, MoveTime, MoveEaseType, () => leaving.SceneObject.SetActive(false));
        var page = _pagesQueue.Dequeue();
        _currentPage = page;
        page.SetPosition(IncomePosition);
        page.Show(ShowPosition, MoveTime, MoveEaseType, CheckForQueueEnd);
    }

    /// <summary>Raises <see cref="OnListEnd"/> when no page is left to come.</summary>
    public void CheckForQueueEnd()
    {
        if (_pagesQueue.Count == 0) OnListEnd();
    }

    protected virtual IEnumerator Opening()
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        // Pages removed from the scene since the list was set up are left out.
        _pages.RemoveAll(p => p == null || p.IsDestroyed);
        foreach (var page in _pages) page.Init();
        _pagesQueue.Clear();
        foreach (var page in _pages) _pagesQueue.Enqueue(page);
        GoToStartPage();
    }

    protected override void OnStart() => StartRoutine(Opening());
}
