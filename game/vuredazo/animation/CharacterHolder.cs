using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game.Controller;

/// <summary>The rig of a player model: where weapons, bullets and the left hand go, its solvers, and the parts a skin dresses.</summary>
public sealed class CharacterHolder : Component
{
    public Transform? VuvazuParent;
    public Transform? PistolParent;
    public Transform? BulletPistolPoint;
    public Transform? BulletVuvazuPoint;
    public Transform? VuvazuMuzzlePos;
    public Transform? PistolMuzzlePos;
    public Transform? pistolLeftHandTarget;
    public Transform? vuvazuLeftHandTarget;

    public LookAtSolver? LookAt;
    public AimSolver? Aim;
    public PoseSolver? BipedIK;
    public Animator? Animator;

    public Dictionary<int, RendererListClass> Renderers = [];

    public void SetSkin(CharacterData data) => ChangeMaterial(data, data.EquippedSkinIndex);

    /// <summary>Dresses every part in skin <paramref name="index"/>. A part whose material is missing keeps what it wears.</summary>
    public void ChangeMaterial(CharacterData data, int index)
    {
        var path = data.GetMaterialPath(index);
        foreach (var (key, group) in Renderers)
        {
            if (group.sameRenderersIndexes.Count == 0)
            {
                if (Resources.Load<Material>(path + "_" + key) is { } material)
                {
                    foreach (var renderer in group.RendererList)
                    {
                        renderer.OrNull()?.Material = material;
                    }
                }
            }
            else if (group.RendererList.Count > 0 && group.RendererList[0].OrNull() is { } first)
            {
                first.Materials = [.. group.sameRenderersIndexes.Select(slot => Resources.Load<Material>(path + "_" + key + "_" + slot))];
            }
        }
    }
}
