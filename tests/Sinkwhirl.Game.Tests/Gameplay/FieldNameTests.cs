/*
 * Reflection checks that tie the gameplay types to the field names listed here. The table expands
 * into one case per field, and the theory looks each up on its declaring type and compares its
 * visibility. The fact then builds two small objects and compares what reflection reads from their
 * private fields with the constructor arguments or the matching properties. Renaming or moving a
 * listed field, or changing its access, needs the table changed with it.
 */
using System.Reflection;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>
/// The level data, the ground generator, the tile rules and the level controller keep their authored field names and
/// access, beside the properties that read them.
/// </summary>
public sealed class FieldNameTests
{
    /// <summary>
    /// Both visibilities are searched so that a field with the wrong access is still found and
    /// fails on its access, not as missing.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The flag in a row holds for all its names. SpecialPropPlacement lists scaleSize alone
    /// because the fields it inherits are checked on PropPlacement.
    /// </summary>
    public static TheoryData<Type, string, bool> Fields => Table(
        (typeof(Level), false, "themeName timer bombNumber levelDifficulty gameMode goalsUniqueIDs goalMechanicTypes props specialProps"),
        (typeof(PropPlacement), false, "propUniqueID position rotation"),
        (typeof(SpecialPropPlacement), false, "scaleSize"),
        (typeof(Prop), false, "uniqueID themeName prefab cost"),
        (typeof(LevelDatabase), false, "levels bonusLevels themes props propDictionary"),
        (typeof(LevelBounds), false, "minX maxX minY maxY"),
        (typeof(ConfigLevelGroup), true, "levels"),
        (typeof(LevelDefine), true, "levelIndex levelUID"),
        (typeof(LevelJsonUtility.SerializableLevel), true, "bombNumber goalsUniqueIDs levelDifficulty props specialProps themeName timer"),
        (typeof(GroundGenerator), false,
            "cellSize boundOffset propInfluenceRadius seaMargin adjustedMinX adjustedMaxX adjustedMinY adjustedMaxY gridWidth gridHeight "
            + "baseGridPoints centerGridPoints finalOccupied propInfluenceMap groundMap tileRules"),
        (typeof(TilePatternRules), false, "patterns"),
        (typeof(LevelController), true, "GameMode"),
        (typeof(Game.UI.UIScreen), false, "priority"));

    [Theory, MemberData(nameof(Fields))]
    public void The_field_has_its_authored_name_and_access(Type type, string name, bool isPublic)
    {
        // DeclaredOnly makes a field that has moved to a base class count as missing.
        FieldInfo? field = type.GetField(name, AnyField | BindingFlags.DeclaredOnly);
        Assert.True(field is not null, $"{type.Name} has no field {name}");
        Assert.Equal(isPublic, field.IsPublic);
        // Checked as well as IsPublic because an internal or protected field is neither public nor
        // private.
        Assert.Equal(!isPublic, field.IsPrivate);
    }

    [Fact]
    public void The_private_fields_are_read_through_their_properties()
    {
        var placement = new SpecialPropPlacement("crate", new(1, 2, 3), new(0, 90, 0), new(2, 2, 2));
        // Reflection on a derived type does not return a base class's private fields, so the
        // declaring type is passed.
        Assert.Equal("crate", Read<string>(placement, typeof(PropPlacement), "propUniqueID"));
        Assert.Equal(placement.Position, Read<System.Numerics.Vector3>(placement, typeof(PropPlacement), "position"));
        Assert.Equal(placement.ScaleSize, Read<System.Numerics.Vector3>(placement, typeof(SpecialPropPlacement), "scaleSize"));

        var bounds = new LevelBounds(-4, 6, 2, 12);
        Assert.Equal((-4f, 6f, 2f, 12f), (Read<float>(bounds, typeof(LevelBounds), "minX"), bounds.MaxX, Read<float>(bounds, typeof(LevelBounds), "minY"), bounds.MaxY));
    }

    private static T Read<T>(object owner, Type type, string name) => (T)type.GetField(name, AnyField)!.GetValue(owner)!;

    private static TheoryData<Type, string, bool> Table(params (Type Type, bool IsPublic, string Names)[] rows)
    {
        var data = new TheoryData<Type, string, bool>();
        // A row naming "minX maxX minY maxY" becomes four cases, each failing on its own.
        foreach (var (type, isPublic, names) in rows)
            foreach (string name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries)) data.Add(type, name, isPublic);
        return data;
    }
}
