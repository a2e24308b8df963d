using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A customer with a cart to fill and a fill bar. Inert here; its three amounts keep what is set on them.</summary>
public class CustomerBehavior : Component
{
    public static int HAPPY_TRIGGER;
    public static int SAD_TRIGGER;

    public Animator? animator;
    public BoxCollider? cartCollider;
    public CanvasGroup? fillbarFade;
    public Image? fillbar;
    public Tween? fillCase;
    public float pitchMultiplier;
    public float prevSoundTime;
    public float soundInterval;

    /// <summary>How many items the cart needs; kept as set.</summary>
    public int RequiredItemsAmount { get; set; }

    /// <summary>How many items were counted into the cart; kept as set.</summary>
    public int FilledAmount { get; set; }

    /// <summary>How many items actually landed in the cart; kept as set.</summary>
    public int RealFilledAmount { get; set; }

    public float Fill { get => 0f; set { } }

    public void Spawn() { }
    public void AddItemToCart() { }
    public Vector3 GetRandomPosInCart() => default;
    public void GetHappy() { }
    public void GetSad() { }
}
