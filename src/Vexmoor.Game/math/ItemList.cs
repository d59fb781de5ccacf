namespace Vexmoor.Math;

/// <summary>A small list of named items (sounds, effects) found by type name without case.</summary>
public sealed class ItemList
{
    private List<I>? l;

    /// <summary>An item of the list, named by its type; <see cref="Delete"/> releases what it holds.</summary>
    public class I
    {
        protected string? t;

        public I(string? name)
        {
            t = name;
        }

        public string? GetTypeName() => t;

        public bool Equals(string? name) => StringUtil.Equal(t, name, false);

        public bool Equals(I? other) => StringUtil.Equal(t, other?.t, false);

        /// <summary>Releases what the item holds; the base drops the name.</summary>
        public virtual void Delete() => t = null;
    }

    /// <summary>Appends an item; duplicates are allowed.</summary>
    public void Add(I item) => (l ??= new List<I>()).Add(item);

    /// <summary>The first item added whose type name matches, ignoring case; none when nothing matches.</summary>
    public I? Find(string? name)
    {
        if (l == null)
        {
            return null;
        }
        foreach (I item in l)
        {
            if (StringUtil.Equal(item.GetTypeName(), name, false))
            {
                return item;
            }
        }
        return null;
    }

    /// <summary>Deletes every item in order and drops the list.</summary>
    public void Clear()
    {
        if (l != null)
        {
            foreach (I item in l)
            {
                item.Delete();
            }
        }
        l = null;
    }
}
