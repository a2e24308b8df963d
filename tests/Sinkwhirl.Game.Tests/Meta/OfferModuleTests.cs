/*
 * Checks the lucky pick, crazy deal and endless offer modules by running their components in a
 * small headless scene. Tables of types and member names drive most tests, and reflection creates
 * the components, reads private fields and attaches event handlers, so one test body serves all
 * three modules. Scene tests add objects first, step the world and then read the result.
 * AllFieldValues finds callbacks that an object still holds, and SampleOf makes a value to store
 * in a property.
 */
using System.Numerics;
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.Offers;
using CrazyDeal = Sinkwhirl.Game.Meta.CrazyDealPlugin;
using EndlessOffer = Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using LuckyPick = Sinkwhirl.Game.Meta.LuckyPickPlugin;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>What acts in the three offer modules: the roots that hide, the singletons that answer none, the events
/// that keep nothing, the stored properties and the all-zero reward amounts.</summary>
public sealed class OfferModuleTests : IDisposable
{
    /// <summary>
    /// Covers public and private, instance and static members together, because the backing field
    /// of an event or a singleton is normally private and may be static.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Created with the test instance, so each test and each theory row starts with its own world.
    /// The tables hold types and not components for that reason: objects have to be built after the
    /// world exists.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    public static TheoryData<Type, Type> Roots => new()
    {
        { typeof(LuckyPick.LuckyPickSyncToMain), typeof(LuckyPick.LuckyPickManager) },
        { typeof(CrazyDeal.CrazyDealSyncToMain), typeof(CrazyDeal.CrazyDealManager) },
        { typeof(EndlessOfferSyncToMain), typeof(EndlessOfferManager) },
    };

    /// <summary>
    /// Builds root, manager and panel three levels deep, so hiding has to reach past the direct
    /// child. Only the root is switched off; the others become inactive through their parent.
    /// </summary>
    [Theory, MemberData(nameof(Roots))]
    public void A_root_hides_itself_and_everything_beneath_it_when_it_starts(Type rootType, Type managerType)
    {
        var root = new SceneObject(rootType.Name);
        root.AddComponent(rootType);
        var manager = Child(root, managerType.Name);
        manager.AddComponent(managerType);
        var deeper = Child(manager, "Panel");
        var probe = deeper.AddComponent<UpdateCounter>();
        // Still active after the component is added, which shows that hiding waits for the first
        // frame.
        Assert.True(root.ActiveSelf);

        m_world.Step(3);

        Assert.False(root.ActiveSelf);
        Assert.False(manager.ActiveInHierarchy);
        Assert.False(deeper.ActiveInHierarchy);
        Assert.True(manager.ActiveSelf && deeper.ActiveSelf); // what the editor set is left as it was
        // Zero after three frames means that the root was hidden before the first round of
        // updates, so nothing beneath it ran even once.
        Assert.Equal(0, probe.Updates);
    }

    public static TheoryData<Type> Singletons => new()
    {
        typeof(LuckyPick.Singleton<LuckyPick.LuckyPickSyncToMain>),
        typeof(LuckyPick.Singleton<LuckyPick.LuckyPickManager>),
        typeof(CrazyDeal.Singleton<CrazyDeal.CrazyDealSyncToMain>),
        typeof(CrazyDeal.Singleton<CrazyDeal.CrazyDealManager>),
        typeof(EndlessOffer.Singleton<EndlessOfferSyncToMain>),
        typeof(EndlessOffer.Singleton<EndlessOfferManager>),
    };

    /// <summary>
    /// The row is a closed generic type, and its type argument is the component to place in the
    /// scene. Each closed form has its own static _instance, so the six rows check six separate
    /// fields.
    /// </summary>
    [Theory, MemberData(nameof(Singletons))]
    public void A_module_singleton_answers_none_with_one_in_the_scene(Type singleton)
    {
        new SceneObject("Live").AddComponent(singleton.GetGenericArguments()[0]);
        m_world.Step();

        Assert.Null(singleton.GetProperty("I")!.GetValue(null));
        Assert.False((bool)singleton.GetProperty("Exists")!.GetValue(null)!);
        Assert.Null(singleton.GetField("_instance", Everything)!.GetValue(null));
        Assert.False(EndlessOfferSyncToMain.IsShowingEndlessOffer);
    }

    public static TheoryData<Type, string> KeptNothing => new()
    {
        { typeof(LuckyPick.LuckyPickManager), "OnCloseImmediatePopupAction" },
        { typeof(LuckyPick.LuckyPickManager), "OnTrackingPopupShow" },
        { typeof(LuckyPick.LuckyPickManager), "OnTrackingPopupClose" },
        { typeof(CrazyDeal.CrazyDealManager), "OnCloseImmediatePopupAction" },
        { typeof(CrazyDeal.CrazyDealManager), "OnTrackingPopupShow" },
        { typeof(CrazyDeal.CrazyDealManager), "OnTrackingPopupClose" },
        { typeof(EndlessOfferManager), "OnReCheckEventListValidation" },
        { typeof(EndlessOfferManager), "OnCloseEndlessOfferPopup" },
        { typeof(EndlessOfferManager), "OnOpenEndlessOfferPopup" },
        { typeof(EndlessPackSlot), "OnTriggerCustomSlotUI" },
    };

    /// <summary>
    /// Subscribes through reflection and then searches the owner's fields for the handler. Action
    /// and Action&lt;int&gt; are the delegate types handled; an event of another type needs its own
    /// case, as AddEventHandler rejects a mismatched handler.
    /// </summary>
    [Theory, MemberData(nameof(KeptNothing))]
    public void Subscribing_to_an_offer_event_keeps_no_reference_to_the_callback(Type type, string eventName)
    {
        var owner = new SceneObject(type.Name).AddComponent(type);
        var @event = type.GetEvent(eventName)!;
        var handler = @event.EventHandlerType == typeof(Action) ? (Delegate)(Action)(() => { }) : (Action<int>)(_ => { });
        // Reflection takes null as the target of a static event and the component for an instance
        // event.
        var target = @event.AddMethod!.IsStatic ? null : owner;

        @event.AddEventHandler(target, handler);

        // The invocation list is searched because a kept handler may be combined with others into
        // a new delegate, which would not equal the handler itself.
        Assert.DoesNotContain(AllFieldValues(owner), value => value is Delegate held && held.GetInvocationList().Contains(handler));
        @event.RemoveEventHandler(target, handler);
    }

    /// <summary>
    /// Also guards the search used above: OnButtonClick does keep its handler, so finding it proves
    /// that AllFieldValues can see a held callback.
    /// </summary>
    [Fact]
    public void A_slot_keeps_its_editor_bound_subscribers_but_not_its_custom_look_subscriber()
    {
        var slot = new SceneObject("Slot").AddComponent<EndlessPackSlot>();
        Action<bool> clicked = _ => { };
        Action<int> custom = _ => { };

        slot.OnButtonClick += clicked;
        slot.OnTriggerCustomSlotUI += custom;

        var held = AllFieldValues(slot).OfType<Delegate>().SelectMany(d => d.GetInvocationList()).ToList();
        Assert.Contains(clicked, held);
        Assert.DoesNotContain(custom, held);
    }

    public static TheoryData<Type, string> StoredProperties => new()
    {
        { typeof(LuckyPick.LuckyPickSyncToMain), "UIShowPositionCode" },
        { typeof(LuckyPick.LuckyPickManager), "HasLuckyPick" },
        { typeof(LuckyPick.LuckyPickManager), "IsCustomizable" },
        { typeof(LuckyPick.LuckyPickManager), "TrackingCurrentPackShow" },
        { typeof(LuckyPick.LuckyPickDetail), "SelectedCount" },
        { typeof(LuckyPick.PackSlot), "IsConfirmed" },
        { typeof(LuckyPick.FetchConfigManager), "LuckyPickEventConfig" },
        { typeof(LuckyPick.JsonReader), "PackConfigList" },
        { typeof(LuckyPick.JsonReader), "EventConfigList" },
        { typeof(LuckyPick.DateTimeManager), "IsInDuration" },
        { typeof(CrazyDeal.CrazyDealSyncToMain), "UIShowPositionCode" },
        { typeof(CrazyDeal.CrazyDealManager), "HasCrazyDeal" },
        { typeof(CrazyDeal.CrazyDealManager), "TrackingCurrentPackShow" },
        { typeof(CrazyDeal.FetchConfigManager), "DealConditionList" },
        { typeof(CrazyDeal.JsonReader), "DealDetailList" },
        { typeof(CrazyDeal.JsonReader), "DealConditionList" },
        { typeof(CrazyDeal.DateTimeManager), "IsInDuration" },
        { typeof(CrazyDeal.DateTimeManager), "IsInFirstOpenDuration" },
        { typeof(EndlessOfferManager), "CurrentSlider" },
        { typeof(EndlessOfferManager), "HasEndlessOffer" },
        { typeof(EndlessOfferManager), "RewardPrefix" },
        { typeof(EndlessOfferManager), "PackFormat" },
        { typeof(EndlessOffer.FetchConfigManager), "EndlessOfferEventConfig" },
        { typeof(EndlessOffer.JsonReader), "EndlessOfferEventConfig" },
        { typeof(EndlessOffer.DateTimeManager), "IsInDuration" },
    };

    /// <summary>
    /// The second component stays untouched and must still read its default afterwards, which
    /// proves that the value is stored per object and not in a static field.
    /// </summary>
    [Theory, MemberData(nameof(StoredProperties))]
    public void A_stored_property_keeps_what_is_assigned_and_starts_at_its_default(Type type, string name)
    {
        var property = type.GetProperty(name)!;
        var owner = new SceneObject(type.Name).AddComponent(type);
        var other = new SceneObject("Other " + type.Name).AddComponent(type);
        Assert.True(InertSweep.IsDefault(property.GetValue(owner), property.PropertyType));

        var value = SampleOf(property.PropertyType);
        property.SetValue(owner, value);

        Assert.Equal(value, property.GetValue(owner));
        Assert.True(InertSweep.IsDefault(property.GetValue(other), property.PropertyType));
    }

    /// <summary>
    /// All thirteen amounts are set to non-zero values that add up to 504, so a real copy, sum or
    /// count could not give zero. IsDefault answers false for the filled value and for the default
    /// one alike.
    /// </summary>
    [Fact]
    public void A_copy_of_reward_amounts_is_all_zero_and_every_count_is_zero()
    {
        var source = new AnimateResource
        {
            Heart = 1, Coin = 250, Growth = 2, Freeze = 3, Compass = 4, Magnet = 5, Lightning = 6, ExtraTime = 7,
            LightningMinute = 15, ExtraTimeMinute = 30, HeartMinute = 60, DoubleCollect = 1, HeartMinuteTeamOffer = 120,
        };

        var copy = source.DeepCopy();

        Assert.All(typeof(AnimateResource).GetFields(), field => Assert.Equal(0, field.GetValue(copy)));
        Assert.Equal(250, source.Coin);
        Assert.Equal(0, source.GetTotalCount());
        Assert.Equal(0, source.GetCountType());
        Assert.False(source.IsDefault());
        Assert.False(default(AnimateResource).IsDefault());
    }

    [Fact]
    public void The_slider_gives_the_zero_position_and_a_slot_hands_back_no_lock()
    {
        var slider = new SceneObject("Slider").AddComponent<PackSlider>();
        var slot = new SceneObject("Slot").AddComponent<EndlessPackSlot>();
        RectTransform? lockRect = RectTransform.Create("Lock");

        // lockRect holds a real object beforehand, so the null checked below must have been
        // written by the call.
        slot.SetUnlockForFirstSlot(out lockRect);

        Assert.Equal(Vector3.Zero, slider.GetNextPositionByIndex(4));
        Assert.Equal(Vector3.Zero, slider.GetNextPositionByIndex(-1));
        Assert.Null(lockRect);
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    /// <summary>
    /// Walks up the base types one at a time because reflection does not return a base class's
    /// private fields from the derived type. It stops before Component, leaving the engine's own
    /// fields out.
    /// </summary>
    private static IEnumerable<object?> AllFieldValues(object owner)
    {
        for (var type = owner.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Everything | BindingFlags.DeclaredOnly))
                yield return field.GetValue(field.IsStatic ? null : owner);
        }
    }

    /// <summary>
    /// Each sample must differ from the property's default, or storing it would prove nothing. An
    /// enum needs at least two values, as the second is taken. A further number type needs its own
    /// arm, since the last one would create a zero.
    /// </summary>
    private static object SampleOf(Type type) => type switch
    {
        _ when type == typeof(int) => 7,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => "pack 2",
        _ when type.IsEnum => Enum.GetValues(type).GetValue(1)!,
        _ when typeof(Component).IsAssignableFrom(type) => new SceneObject(type.Name).AddComponent(type),
        _ => Activator.CreateInstance(type)!,
    };

    /// <summary>Counts the frames it runs.</summary>
    private sealed class UpdateCounter : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }
}
