using LittleCity.Engine.Scenes;

namespace LittleCity.Services.About;

public partial class AuthorsScrollableArea
{
    public enum LabelType
    {
        Category = 0,
        Post = 1,
        Members = 2,
    }

    /// <summary>Vertical gaps between two labels, world units.</summary>
    public sealed record Offsets(float CategoryToPost, float PostToMembers, float MembersToCategory, float MembersToPost);

    /// <summary>Labels of one type: pre-made ones first, then new ones from the template under <see cref="Root"/>.</summary>
    public sealed class Buffer
    {
        /// <summary>Makes a new label under the given parent.</summary>
        public Func<SceneObject, AuthorsLabel>? Template { get; set; }

        public SceneObject? Root { get; set; }

        public List<AuthorsLabel> Labels { get; } = new();

        public AuthorsLabel? GetLabel()
        {
            if (Labels.Count == 0) return Root != null ? Template?.Invoke(Root) : null;
            var label = Labels[0];
            Labels.RemoveAt(0);
            return label;
        }
    }
}
