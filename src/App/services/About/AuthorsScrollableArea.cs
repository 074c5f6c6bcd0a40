/*
 * Turns the injected credits list into a stack of text labels and hides those that do not fit
 * between two scroll borders. Labels come from one buffer per label type and gather in a shared
 * list whose order is the order on screen. That list is filled on creation; a routine started
 * right after it waits for the end of the frame, then reads the label heights, stacks the labels
 * and gives the scroll area its lengths. Only then does the per-frame clipping begin.
 */
using System.Collections;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;

namespace LittleCity.Services.About;

/// <summary>
/// Lays the credits out as a scrolled column: for each category its name, then each post with a name and members,
/// the members one per line; the ending labels follow. Labels outside the borders are not drawn.
/// </summary>
public partial class AuthorsScrollableArea : Component
{
    public const float LastElementOffset = 1.0f;

    [Inject]
    private AuthorsListHolder _authorsListHolder = null!;

    private readonly List<AuthorsLabel> _authorsList = new();

    public KitScrollableArea? ScrollableArea { get; set; }

    public SceneObject? UpperScrollBorder { get; set; }

    public SceneObject? LowerScrollBorder { get; set; }

    public SceneObject? LabelsParent { get; set; }

    public Buffer CategoryLabelBuffer { get; set; } = new();

    public Buffer PostLabelBuffer { get; set; } = new();

    public Buffer MembersLabelBuffer { get; set; } = new();

    public Offsets Gaps { get; set; } = new(0.5f, 0.25f, 1.0f, 0.6f);

    /// <summary>Labels placed after the credits.</summary>
    public List<Label> EndingAdditionalLabels { get; } = new();

    /// <summary>The labels placed, in order.</summary>
    public IReadOnlyList<AuthorsLabel> AuthorsList => _authorsList;

    /// <summary>The column's depth once laid out (before <see cref="LastElementOffset"/>).</summary>
    public float LaidOutDepth { get; private set; }

    public bool IsLaidOut { get; private set; }

    protected override void OnCreate()
    {
        // Fills the list that Layout walks, so it comes first. The buffers and LabelsParent are
        // read here and must be set by now; Gaps, the borders and the ending labels are read
        // later.
        Build();
        StartRoutine(Layout());
    }

    protected override void OnLateUpdate()
    {
        if (!IsLaidOut || UpperScrollBorder == null || LowerScrollBorder == null) return;
        var top = UpperScrollBorder.Position.Y;
        var bottom = LowerScrollBorder.Position.Y;
        foreach (var label in _authorsList) Clip(label.SceneObject, top, bottom, label.GetHeight());
        foreach (var label in EndingAdditionalLabels) Clip(label.SceneObject, top, bottom, label.Layout?.ContentHeight / 100f ?? 0);
    }

    private static void Clip(SceneObject obj, float top, float bottom, float height)
    {
        var y = obj.Position.Y;
        // A label's position is its top edge and it hangs down by its height, so it shows only
        // when it fits whole. With borders at 4 and -4 and height 1, it shows at y -3 but not at
        // -3.5. The 0.01 absorbs rounding at the edges.
        var visible = y <= top + 0.01f && y - height >= bottom - 0.01f;
        foreach (var renderer in obj.GetComponentsInChildren<Renderer>()) renderer.Enabled = visible;
    }

    private void Build()
    {
        foreach (var category in _authorsListHolder.GetAuthorsList())
        {
            var posts = category.Posts ?? [];
            // A post needs both a name and at least one member to be listed; null posts drop out
            // here.
            var valid = posts.Where(p => p != null && !string.IsNullOrEmpty(p.PostName) && p.Members is { Count: > 0 }).ToList();
            if (!string.IsNullOrEmpty(category.CategoryName) && posts.Any(p => !string.IsNullOrEmpty(p?.PostName))
                && posts.Any(p => p?.Members is { Count: > 0 }))
                AddLabel(LabelType.Category, CategoryLabelBuffer, category.CategoryName);
            foreach (var post in valid)
            {
                AddLabel(LabelType.Post, PostLabelBuffer, post.PostName);
                AddLabel(LabelType.Members, MembersLabelBuffer, JoinMembers(post.Members!));
            }
        }
    }

    /// <summary>The members one per line; empty names keep their line, except at the very start.</summary>
    public static string JoinMembers(IEnumerable<string> members)
    {
        var text = "";
        // The line break depends on the text so far, not on the index: "", "A", "", "B" gives "A",
        // an empty line, then "B".
        foreach (var member in members) text = text.Length == 0 ? member ?? "" : text + "\n" + member;
        return text;
    }

    public float GetOffset(LabelType type, LabelType next) => (type, next) switch
    {
        (LabelType.Category, LabelType.Post) => Gaps.CategoryToPost,
        (LabelType.Post, LabelType.Members) => Gaps.PostToMembers,
        (LabelType.Members, LabelType.Post) => Gaps.MembersToPost,
        _ => Gaps.MembersToCategory,
    };

    private void AddLabel(LabelType type, Buffer buffer, string text)
    {
        var label = buffer.GetLabel();
        // An empty buffer without a template or root gives no label, and that text is left out of
        // the column.
        if (label == null) return;
        label.Init(type, text);
        LabelsParent?.AddChild(label.SceneObject);
        _authorsList.Add(label);
    }

    private IEnumerator Layout()
    {
        yield return new WaitForEndOfFrame();
        var depth = 0f;
        for (var i = 0; i < _authorsList.Count; i++)
        {
            var label = _authorsList[i];
            label.Refresh();
            var p = label.SceneObject.LocalPosition;
            label.SceneObject.LocalPosition = p with { Y = -depth };
            // The gap depends on the next label's type, and the last label adds none. With default
            // gaps, a category 0.5 high puts its post at -1.0; a post 0.4 high then puts the
            // members at -1.65.
            depth += label.GetHeight() + (i + 1 < _authorsList.Count ? GetOffset(label.LabelType, _authorsList[i + 1].LabelType) : 0);
        }
        if (EndingAdditionalLabels.Count > 0)
        {
            depth += Gaps.MembersToCategory;
            foreach (var ending in EndingAdditionalLabels)
            {
                var p = ending.SceneObject.LocalPosition;
                ending.SceneObject.LocalPosition = p with { Y = -depth };
                // The last ending label adds its gap too, so LaidOutDepth ends 0.25 below it by
                // default.
                depth += (ending.Layout?.ContentHeight / 100f ?? 0) + Gaps.PostToMembers;
            }
        }
        LaidOutDepth = depth;
        if (ScrollableArea != null)
        {
            ScrollableArea.ContentLength = depth + LastElementOffset;
            if (UpperScrollBorder != null && LowerScrollBorder != null)
                ScrollableArea.VisibleAreaLength = UpperScrollBorder.Position.Y - LowerScrollBorder.Position.Y;
        }
        IsLaidOut = true;
    }
}
