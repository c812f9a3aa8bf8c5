using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>What the customization panels do with their rows of buttons and cards.</summary>
internal static class CardLists
{
    /// <summary>The children that carry a component, each with its position among all the children.</summary>
    public static IEnumerable<(int Position, T Child)> NumberedChildren<T>(this Transform parent)
        where T : Component
    {
        for (var position = 0; position < parent.ChildCount; position++)
        {
            if (parent.Children[position].SceneObject.TryGet(out T? child))
            {
                yield return (position, child);
            }
        }
    }

    /// <summary>Empties a list of cards, which fall silent at once although they last until the end of the frame.</summary>
    public static void DiscardAll<T>(this List<T> cards)
        where T : Component
    {
        foreach (var card in cards)
        {
            card.SceneObject.SetActive(false);
            card.SceneObject.Destroy();
        }

        cards.Clear();
    }
}
