using System.Reflection;
using Tolva.Extension;

namespace Tolva.UI;

/// <summary>Makes the layouts of views known to the catalogue.</summary>
public static class UILayouts
{
    /// <summary>Registers the layout of every <see cref="UIView{TController}"/> of the assembly under its path.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (Type view in assembly.GetTypes())
        {
            if (view.GetCustomAttribute<UIViewInfoAttribute>() is { } info && ControllerOf(view) is { } controller)
                Catalogue.AddLayout(info.Path, () => ((UIController)Activator.CreateInstance(controller)!).CreateLayout(info.Name));
        }
    }

    internal static Node Mask()
    {
        var mask = new Node(UISetting.Instance.maskAssetKey);
        mask.ToStretchParent();
        mask.Add(new Image { CatchesHits = true });
        mask.Add(new Button { Feedback = false });
        return mask;
    }

    private static Type? ControllerOf(Type? view) =>
        view == null ? null
        : view.IsGenericType && view.GetGenericTypeDefinition() == typeof(UIView<>) ? view.GenericTypeArguments[0]
        : ControllerOf(view.BaseType);
}
