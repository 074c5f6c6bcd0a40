/*
 * Covers the credits column from its JSON list to the labels on screen. One test feeds a list of
 * its own through a small container, whose files come from a temporary folder, and checks which
 * labels come out and in what order. Another opens the preview scene with the shipped list and
 * drags it until the last label takes over from the first. The joining of member names is checked
 * separately on the static method.
 */
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Files;
using LittleCity.Game.Tests.Framework.Files;
using LittleCity.Services.About;
using LittleCity.Tools.Services;
using static LittleCity.Services.About.AuthorsScrollableArea;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The credits column: which labels a list makes, how members are joined, and the column scrolled by a finger.</summary>
public sealed class CreditsTests
{
    /// <summary>
    /// An empty name in the middle leaves a blank line, while an empty first name leaves nothing,
    /// not even a line break.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "", "B" }, "A\n\nB")]
    [InlineData(new[] { "", "B" }, "B")]
    [InlineData(new[] { "A" }, "A")]
    public void Members_are_joined_one_per_line(string[] members, string text) => Assert.Equal(text, JoinMembers(members));

    [Fact]
    public void Only_named_posts_with_members_and_categories_that_have_such_posts_get_labels()
    {
        // Category c has an empty name, so it gets no category label, yet its post Sound still
        // does. Category d lacks the Posts key altogether, so missing posts must be read without
        // failing.
        const string file = """
            [
              { "CategoryId": "a", "CategoryName": "Art", "Posts": [ { "PostName": "", "Members": [ "X" ] }, { "PostName": "Paint", "Members": [ "Lea" ] } ] },
              { "CategoryId": "b", "CategoryName": "Nameless posts", "Posts": [ { "PostName": "", "Members": [ "Y" ] } ] },
              { "CategoryId": "c", "CategoryName": "", "Posts": [ { "PostName": "Sound", "Members": [ "Omar", "Ravi" ] } ] },
              { "CategoryId": "d", "CategoryName": "No posts" },
              { "CategoryId": "e", "CategoryName": "Split", "Posts": [ { "PostName": "Empty", "Members": [] }, { "PostName": "", "Members": [ "Z" ] } ] }
            ]
            """;
        using var folder = new TempDataFolder();
        Directory.CreateDirectory(Path.Combine(folder.ResourcesRoot, "Configs"));
        File.WriteAllText(Path.Combine(folder.ResourcesRoot, "Configs", "AutorsList.json"), file);
        using var app = new AppFixture().Boot(nameof(LittleCity.Framework.Scenes.LevelId.MainMenu));
        // A container separate from the app's own, so that the list is read from the temporary
        // folder and not from the shipped resources.
        var container = new DiContainer(folder.Log);
        container.Bind<FileManager>().FromInstance(folder.Files);
        container.Bind<EngineLog>().FromInstance(folder.Log);
        container.Bind<AuthorsListHolder>().AsSingle();
        var root = app.Runtime.Scenes.CreatePersistent("Credits");
        var column = root.CreateChild("Column");
        var area = new AuthorsScrollableArea { LabelsParent = column, CategoryLabelBuffer = Buffer(root), PostLabelBuffer = Buffer(root), MembersLabelBuffer = Buffer(root) };
        // Injection comes before the component joins the scene, so its dependencies are set by the
        // time the two frames run.
        container.Inject(area);
        root.AddComponent(area);
        app.Host.RunFrames(2);

        // "Split" has a named post and a post with members, though not the same one: its name shows, neither post does.
        Assert.Equal(
            ["Category Art", "Post Paint", "Members Lea", "Post Sound", "Members Omar\nRavi", "Category Split"],
            area.AuthorsList.Select(l => $"{l.LabelType} {l.Label!.Text}"));
        Assert.True(area.IsLaidOut);
        var ys = area.AuthorsList.Select(l => l.SceneObject.LocalPosition.Y).ToList();
        // Labels must run downwards in list order. Equal heights would pass too, because the sort
        // keeps ties in place.
        Assert.Equal(ys.OrderByDescending(y => y), ys);
    }

    [Fact]
    public void The_credits_scene_lists_the_shipped_people_and_scrolls_under_a_finger()
    {
        using var app = new AppFixture().Boot(CreditsPreviewScene.Name);
        app.Host.RunFrames(5);
        var area = app.Runtime.Find<AuthorsScrollableArea>()!;
        Assert.Equal("Little City Builders", area.AuthorsList[0].Label!.Text);
        var last = area.AuthorsList[^1];
        Assert.Equal("Clara Dupont\nRavi Mehta", last.Label!.Text);
        // The last label starts out disabled and the first ends up so after the drags: labels are
        // switched on and off as the column scrolls.
        Assert.False(last.Label.Enabled);
        Assert.StartsWith("v1.0.0f(1", app.Runtime.Find<BuildVersionLabel>()!.SceneObject.GetComponent<Label>()!.Text, StringComparison.Ordinal);

        // The camera that draws the credits (the debug panel keeps a camera of its own).
        var camera = app.Host.Services.UiInput.CameraFor(area.SceneObject.Layer)!;
        // Each drag moves the finger up five world units, from -2 to 3, which pulls later labels
        // into view. The positions are turned into screen points because the host takes pointer
        // input in those.
        var from = camera.WorldToScreen(new Vector3(0, -2, 0));
        var to = camera.WorldToScreen(new Vector3(0, 3, 0));
        for (var i = 0; i < 4; i++)
        {
            app.Host.Drag(from, to, 20);
            app.Host.Advance(0.5);
        }

        Assert.True(last.Label.Enabled);
        Assert.False(area.AuthorsList[0].Label!.Enabled);
    }

    private static AuthorsScrollableArea.Buffer Buffer(LittleCity.Engine.Scenes.SceneObject root) => new()
    {
        Root = root,
        Template = parent =>
        {
            // The inner call runs first, so the object already carries its Label when the
            // AuthorsLabel that refers to it is added.
            var obj = parent.CreateChild("Label");
            return obj.AddComponent(new AuthorsLabel { Label = obj.AddComponent(new Label { FontSize = 30 }) });
        },
    };
}
