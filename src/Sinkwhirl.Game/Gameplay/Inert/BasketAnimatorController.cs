/*
 * Holds the settings of a basket animation, such as its colliders, scale tables and kick ranges,
 * behind methods with empty bodies. Adding an item, playing or toggling the colliders leaves the
 * fields as they were.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A basket that drops the bought boosters into the level with a kick. Inert here.</summary>
public class BasketAnimatorController : Component
{
    /// <summary>
    /// Init does not assign this, so it stays null until other code sets it.
    /// </summary>
    public static BasketAnimatorController? I;

    public Animator? anim;
    public Transform? holder;
    public Transform? anchor;
    public Template? clockBoosterPrefab;
    public Template? bombfanBoosterPrefab;
    public Collider[]? colliders;
    public Transform[]? anchors;
    public float extraGravity;
    public float timeLoop;
    public Vector3[]? scaleBegins;
    public Vector3[]? scaleTos;
    public float[]? scaleFactors;
    public float scale_Y_Base;
    public float scale_speed;
    public Vector3 kickDir;
    public float kickForce;
    public float kickRandomX;
    public float kickRandomYMin;
    public float kickRandomYMax;
    public float kickRandomZMin;
    public float kickRandomZMax;
    public float rX;
    public float rY;
    public float rZ;
    public bool isPlaying;
    public bool isWait;
    public List<SceneObject>? list;
    public float scaleInBox;
    public float timeDrop;

    /// <summary>
    /// The setter drops its value, so after writing true this still reads false; the isPlaying
    /// field is separate and keeps what is written to it.
    /// </summary>
    public bool IsPlaying { get => false; set { } }

    public void Init() { }
    public void Add(SceneObject? item) { }
    public void CheckPlay() { }
    public void Play() { }
    public void ResetParam() { }
    public void ___PlayAnimBasket() { }
    public void ___DropThings() { }
    public void ___EndShow() { }
    public void Enable_Colliders() { }
    public void Disable_Colliders() { }
    /// <summary>
    /// Gives (0, 0, 0) for any index, negative or past the end included, because scaleTos is not
    /// consulted.
    /// </summary>
    public Vector3 GetScaleTo(int index) => default;
    public Vector3 GetScaleBegin(int index) => default;
    public float GetScaleFator(int index) => 0f;
}
