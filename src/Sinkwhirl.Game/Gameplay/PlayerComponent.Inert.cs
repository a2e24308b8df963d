using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

// The hole's booster look (other meshes, materials and bar colours while a booster runs): this game has no
// boosters, so the look never changes and these do nothing.
public sealed partial class PlayerComponent
{
#pragma warning disable CS0169, CS0649
    public Mesh? holeEntrancedMesh;
    public Mesh? voidMesh;
    public Image? barrierIMG;
    public Material? holeNormalMaterial;
    public Material? holeBoosterMaterial;
    public Material? voidNormalMaterial;
    public Material? voidBoosterMaterial;
    public Color normalBarrierColor;
    public Color boosterBarrierColor;
    public PlayerProgressUIValue? normalPropressUI;
    public PlayerProgressUIValue? boosterPropressUI;
    private Vector3 _defaultScale;
    private Vector3 frozenWorldScale;
    private bool progressBarScaleFrozen;
#pragma warning restore CS0169, CS0649

    public void OnRadiusChanged(float radius) { }
    public void SetHoleMaterial(bool isNormal) { }
    public void ResetMeshSize() { }
    public void ChangeProgressBarState(PlayerProgressUIValue value) { }
    public void AdjustProgressBarSize(int level) { }
}
