namespace Valquor.Game.Controller;

/// <summary>The renderers of one part of a weapon model; a part whose first renderer carries several materials lists their numbers.</summary>
public class RendererListClass
{
    public List<Renderer> RendererList = [];
    public List<int> sameRenderersIndexes = [];
}

/// <summary>The root of every weapon model: where it is held, and its parts, which skins re-colour.</summary>
public partial class WeaponHolder : Component
{
    public Transform Pivot = null!;
    public Dictionary<int, RendererListClass> Renderers = [];

    /// <summary>
    /// Loads the skin's materials by path: for a part k, "…/materialN_k" for all its renderers and "…/materialN_k_slot" for each slot
    /// of a multi-material part.
    /// </summary>
    public void ChangeMaterial(Managers.WeaponDamageManager.WeaponData data, int index, bool decreaseShine)
    {
        var path = data.GetMaterialPath(index);
        foreach (var (part, renderers) in Renderers)
        {
            if (renderers.sameRenderersIndexes.Count > 0 && renderers.RendererList.Count > 0)
            {
                renderers.RendererList[0].Materials =
                    [.. renderers.sameRenderersIndexes.Select(slot => Resources.Load<Material>($"{path}_{part}_{slot}"))];
            }

            if (Resources.Load<Material>($"{path}_{part}") is not { } material)
                continue;
            foreach (var renderer in renderers.RendererList)
                renderer.Material = material;
            if (decreaseShine)
                material.Metallic = 0.9f;
        }
    }
}
