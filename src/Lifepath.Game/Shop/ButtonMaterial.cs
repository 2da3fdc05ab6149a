namespace Lifepath.Game.Shop;

/// <summary>Finds the part of a box's press button that changes colour when the button goes down.</summary>
internal static class ButtonMaterial
{
    /// <summary>
    /// The button's second mesh (its cap: the first is the rim it sits in), or its only one; null when
    /// the button has no mesh at all, so a plain button still moves up and down without a colour.
    /// </summary>
    public static MeshRenderer? Second(GameObject? button)
    {
        if (button is null)
        {
            return null;
        }

        var meshes = new List<MeshRenderer>();
        button.GetComponentsInChildren(meshes, includeInactive: true);
        return meshes.Count switch
        {
            0 => null,
            1 => meshes[0],
            _ => meshes[1],
        };
    }
}
