/*
 * Forwards each call to the node that holds the component, so showing or hiding one component
 * switches the whole node, together with the other components on it.
 */
namespace Rirud.Extensions;

/// <summary>Reaches a component's node in one call.</summary>
public static class ComponentExtensions
{
    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);

    /// <summary>
    /// Ends in the same SetActive call as above, with true; Hide passes false.
    /// </summary>
    public static void Show(this Component component) => component.Node.Show();

    public static void Hide(this Component component) => component.Node.Hide();

    public static bool IsActiveSelf(this Component component) => component.Node.ActiveSelf;

    public static bool IsActiveInHierarchy(this Component component) => component.Node.ActiveInHierarchy;

    /// <inheritdoc cref="SceneObjectExtension.Clear"/>
    public static void Clear(this Component component) => component.Node.Clear();
}
