/*
 * Builds the drawn shape and the collision shape of the props. Public methods return a new
 * PropModel, with Part calls for what is seen and Collider calls for what is touched; the two are
 * given separately, so resizing a part leaves the colliders as they were. Primitives are placed by
 * their centre, so one standing on the ground sits at half its height. Part changes the model it
 * is called on, which is why loops and AddWheels can drop its result.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// The low-poly models of the props, each from a few primitives in bright flat colours. Sizes are in world units
/// with the origin on the ground; long things (cars, benches, fences) lie along z.
/// </summary>
internal static class PropModels
{
    // The palette: saturated enough to read from the game's high camera against the grass.
    public static readonly Color ConeOrange = Color.FromBytes(255, 120, 30);
    /// <summary>
    /// Also paints the hydrant's body and dome, so a change here recolours both props.
    /// </summary>
    public static readonly Color AppleRed = Color.FromBytes(225, 38, 45);
    public static readonly Color LeafGreen = Color.FromBytes(70, 170, 60);
    public static readonly Color BushGreen = Color.FromBytes(52, 150, 70);
    public static readonly Color Wood = Color.FromBytes(205, 140, 75);
    public static readonly Color DarkWood = Color.FromBytes(140, 88, 45);
    public static readonly Color BarrelBlue = Color.FromBytes(40, 110, 220);
    public static readonly Color RockGrey = Color.FromBytes(150, 152, 160);
    public static readonly Color Metal = Color.FromBytes(70, 75, 90);
    public static readonly Color LampLight = Color.FromBytes(255, 230, 110);
    public static readonly Color BenchRed = Color.FromBytes(220, 80, 60);
    public static readonly Color FenceWhite = Color.FromBytes(245, 242, 235);
    public static readonly Color TreeGreen = Color.FromBytes(95, 195, 75);
    public static readonly Color PineGreen = Color.FromBytes(30, 125, 80);
    public static readonly Color Trunk = Color.FromBytes(125, 80, 50);
    public static readonly Color CarRed = Color.FromBytes(235, 55, 70);
    public static readonly Color TruckYellow = Color.FromBytes(255, 200, 40);
    public static readonly Color HouseWall = Color.FromBytes(250, 235, 205);
    public static readonly Color RoofRed = Color.FromBytes(205, 70, 55);
    public static readonly Color Glass = Color.FromBytes(120, 200, 240);
    public static readonly Color Tyre = Color.FromBytes(35, 35, 40);
    public static readonly Color White = Color.FromBytes(250, 250, 250);
    public static readonly Color Stone = Color.FromBytes(200, 195, 185);

    /// <summary>
    /// The foot fills heights 0 to 0.06 and the cone 0.06 to 0.78. At the white band's lower edge,
    /// 0.35, the cone's radius is 0.2 * 0.43 / 0.72, about 0.12, so the band's 0.155 stays visible
    /// all round.
    /// </summary>
    public static PropModel Cone() => new PropModel()
        .Part(Primitives.Cube(new Vector3(0.5f, 0.06f, 0.5f)), Tyre, new Vector3(0f, 0.03f, 0f))
        .Part(Primitives.Cone(0.2f, 0.72f, 10), ConeOrange, new Vector3(0f, 0.42f, 0f))
        .Part(Primitives.Cylinder(0.155f, 0.1f, 10), White, new Vector3(0f, 0.4f, 0f))
        .Collider(PropShape.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.5f)))
        .Collider(PropShape.Capsule(new Vector3(0f, 0.4f, 0f), 0.17f, 0.72f));

    /// <summary>
    /// Squashing y by 0.92 leaves a half height of 0.276 around the centre at 0.29. The collider is
    /// a true sphere whose radius equals its centre height, so it just touches the ground.
    /// </summary>
    public static PropModel Apple() => new PropModel()
        .Part(Primitives.Sphere(0.3f, 9, 6), AppleRed, new Vector3(0f, 0.29f, 0f), scale: new Vector3(1f, 0.92f, 1f))
        .Part(Primitives.Cylinder(0.03f, 0.16f, 5), Trunk, new Vector3(0f, 0.6f, 0f))
        .Part(Primitives.Sphere(0.1f, 5, 3), LeafGreen, new Vector3(0.09f, 0.62f, 0f), scale: new Vector3(1f, 0.35f, 0.6f))
        .Collider(PropShape.Sphere(new Vector3(0f, 0.29f, 0f), 0.29f));

    /// <summary>
    /// The balls dip below the ground, the large one by 0.42 - 0.36 = 0.06, which hides their round
    /// undersides. The colliders stop at height 0 instead.
    /// </summary>
    public static PropModel Bush() => new PropModel()
        .Part(Primitives.Sphere(0.42f, 7, 5), BushGreen, new Vector3(0f, 0.36f, 0f))
        .Part(Primitives.Sphere(0.3f, 7, 5), BushGreen, new Vector3(0.32f, 0.28f, 0.12f))
        .Part(Primitives.Sphere(0.28f, 7, 5), LeafGreen, new Vector3(-0.28f, 0.26f, -0.14f))
        .Collider(PropShape.Sphere(new Vector3(0f, 0.42f, 0f), 0.42f))
        .Collider(PropShape.Box(new Vector3(0f, 0.2f, 0f), new Vector3(1.1f, 0.4f, 0.7f)));

    public static PropModel Crate()
    {
        var model = new PropModel()
            .Part(Primitives.Cube(new Vector3(0.74f, 0.74f, 0.74f)), Wood, new Vector3(0f, 0.4f, 0f));
        // Dark slats along the edges frame every face.
        for (int i = 0; i < 4; i++)
        {
            // The low bit of i picks the x side and the next one the z side: 0 to 3 give (-,-),
            // (+,-), (-,+), (+,+), each corner once.
            float sx = i % 2 == 0 ? -1f : 1f, sz = i < 2 ? -1f : 1f;
            model.Part(Primitives.Cube(new Vector3(0.12f, 0.8f, 0.12f)), DarkWood, new Vector3(sx * 0.37f, 0.4f, sz * 0.37f));
        }
        model.Part(Primitives.Cube(new Vector3(0.84f, 0.1f, 0.84f)), DarkWood, new Vector3(0f, 0.05f, 0f))
            .Part(Primitives.Cube(new Vector3(0.84f, 0.1f, 0.84f)), DarkWood, new Vector3(0f, 0.75f, 0f))
            .Collider(PropShape.Box(new Vector3(0f, 0.4f, 0f), new Vector3(0.84f, 0.8f, 0.84f)));
        return model;
    }

    /// <summary>
    /// Hoops and lid stand 0.02 and 0.015 clear of the body, so they don't flicker against it. The
    /// box collider's flat sides lie at 0.37, just inside the drawn radius, but its corners reach
    /// about 0.52.
    /// </summary>
    public static PropModel Barrel() => new PropModel()
        .Part(Primitives.Cylinder(0.38f, 0.9f, 10), BarrelBlue, new Vector3(0f, 0.45f, 0f))
        .Part(Primitives.Cylinder(0.4f, 0.08f, 10), Metal, new Vector3(0f, 0.2f, 0f))
        .Part(Primitives.Cylinder(0.4f, 0.08f, 10), Metal, new Vector3(0f, 0.7f, 0f))
        .Part(Primitives.Cylinder(0.3f, 0.02f, 10), White, new Vector3(0f, 0.905f, 0f))
        .Collider(PropShape.Box(new Vector3(0f, 0.45f, 0f), new Vector3(0.74f, 0.9f, 0.74f)));

    /// <summary>
    /// Part takes the rotation, in degrees, before the scale. The large stone's underside is at
    /// 0.28 - 0.5 * 0.66 = -0.05, sunk so that no gap shows; one box collides for both stones.
    /// </summary>
    public static PropModel Rock() => new PropModel()
        .Part(Primitives.Sphere(0.5f, 6, 4), RockGrey, new Vector3(-0.1f, 0.28f, 0f), new Vector3(0f, 20f, 0f), new Vector3(1.1f, 0.66f, 0.9f))
        .Part(Primitives.Sphere(0.3f, 5, 4), Stone, new Vector3(0.38f, 0.17f, 0.22f), new Vector3(0f, 50f, 0f), new Vector3(1f, 0.7f, 1f))
        .Collider(PropShape.Box(new Vector3(0.05f, 0.27f, 0.05f), new Vector3(1.1f, 0.56f, 0.9f)));

    public static PropModel LampPost() => new PropModel()
        .Part(Primitives.Cylinder(0.22f, 0.16f, 8), Metal, new Vector3(0f, 0.08f, 0f))
        .Part(Primitives.Cylinder(0.07f, 2.4f, 6), Metal, new Vector3(0f, 1.3f, 0f))
        .Part(Primitives.Cone(0.26f, 0.2f, 8), Metal, new Vector3(0f, 2.62f, 0f))
        .Part(Primitives.Sphere(0.2f, 8, 5), LampLight, new Vector3(0f, 2.45f, 0f))
        .Collider(PropShape.Box(new Vector3(0f, 0.08f, 0f), new Vector3(0.44f, 0.16f, 0.44f)))
        .Collider(PropShape.Capsule(new Vector3(0f, 1.35f, 0f), 0.09f, 2.5f))
        .Collider(PropShape.Sphere(new Vector3(0f, 2.5f, 0f), 0.22f));

    /// <summary>
    /// The seat's collider goes down to the ground and fills the space between the legs. The back
    /// is drawn with a 12 degree tilt, but PropShape.Box takes no rotation, so it collides as an
    /// upright, thicker box.
    /// </summary>
    public static PropModel Bench()
    {
        var model = new PropModel()
            .Part(Primitives.Cube(new Vector3(0.5f, 0.08f, 1.6f)), BenchRed, new Vector3(0f, 0.45f, 0f))
            .Part(Primitives.Cube(new Vector3(0.08f, 0.34f, 1.6f)), BenchRed, new Vector3(-0.24f, 0.72f, 0f), new Vector3(0f, 0f, 12f));
        foreach (float z in (ReadOnlySpan<float>)[-0.68f, 0.68f])
        {
            model.Part(Primitives.Cube(new Vector3(0.46f, 0.42f, 0.08f)), Metal, new Vector3(0f, 0.21f, z));
        }
        return model
            .Collider(PropShape.Box(new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 1.6f)))
            .Collider(PropShape.Box(new Vector3(-0.22f, 0.72f, 0f), new Vector3(0.12f, 0.36f, 1.6f)));
    }

    public static PropModel Fence()
    {
        var model = new PropModel();
        foreach (float z in (ReadOnlySpan<float>)[-0.92f, 0f, 0.92f])
        {
            // A cone's radius runs to its corners, so a four-sided one of 0.1 is 0.1 * 1.414 =
            // 0.14 wide, as the post is, and the 45 degree turn lines their sides up.
            model.Part(Primitives.Cube(new Vector3(0.14f, 0.8f, 0.14f)), FenceWhite, new Vector3(0f, 0.4f, z))
                .Part(Primitives.Cone(0.1f, 0.12f, 4), FenceWhite, new Vector3(0f, 0.86f, z), new Vector3(0f, 45f, 0f));
        }
        return model
            .Part(Primitives.Cube(new Vector3(0.08f, 0.12f, 2f)), Wood, new Vector3(0f, 0.3f, 0f))
            .Part(Primitives.Cube(new Vector3(0.08f, 0.12f, 2f)), Wood, new Vector3(0f, 0.62f, 0f))
            .Collider(PropShape.Box(new Vector3(0f, 0.45f, 0f), new Vector3(0.16f, 0.9f, 2f)));
    }

    /// <summary>
    /// The thin box at the foot gives the tree a flat base, which the trunk capsule's round end
    /// would not. The small upper ball has no collider of its own.
    /// </summary>
    public static PropModel Tree() => new PropModel()
        .Part(Primitives.Cylinder(0.14f, 1.1f, 6), Trunk, new Vector3(0f, 0.55f, 0f))
        .Part(Primitives.Sphere(0.75f, 7, 5), TreeGreen, new Vector3(0f, 1.55f, 0f), new Vector3(0f, 15f, 0f))
        .Part(Primitives.Sphere(0.45f, 6, 4), LeafGreen, new Vector3(0.35f, 2.0f, -0.15f))
        .Collider(PropShape.Box(new Vector3(0f, 0.06f, 0f), new Vector3(0.36f, 0.12f, 0.36f)))
        .Collider(PropShape.Capsule(new Vector3(0f, 0.6f, 0f), 0.15f, 1f))
        .Collider(PropShape.Sphere(new Vector3(0f, 1.6f, 0f), 0.75f));

    /// <summary>
    /// The tiers overlap in height (0.45 to 1.45, 1.05 to 1.95, 1.6 to 2.4) and are turned by
    /// different angles, so their seven-sided edges don't line up.
    /// </summary>
    public static PropModel Pine() => new PropModel()
        .Part(Primitives.Cylinder(0.13f, 0.6f, 6), Trunk, new Vector3(0f, 0.3f, 0f))
        .Part(Primitives.Cone(0.75f, 1.0f, 7), PineGreen, new Vector3(0f, 0.95f, 0f))
        .Part(Primitives.Cone(0.58f, 0.9f, 7), PineGreen, new Vector3(0f, 1.5f, 0f), new Vector3(0f, 25f, 0f))
        .Part(Primitives.Cone(0.4f, 0.8f, 7), PineGreen, new Vector3(0f, 2.0f, 0f), new Vector3(0f, 10f, 0f))
        .Collider(PropShape.Box(new Vector3(0f, 0.06f, 0f), new Vector3(0.34f, 0.12f, 0.34f)))
        .Collider(PropShape.Capsule(new Vector3(0f, 1.4f, 0f), 0.55f, 2.0f));

    public static PropModel Car()
    {
        var model = new PropModel()
            .Part(Primitives.Cube(new Vector3(1.5f, 0.55f, 3.1f)), CarRed, new Vector3(0f, 0.55f, 0f))
            .Part(Primitives.Cube(new Vector3(1.3f, 0.5f, 1.6f)), Glass, new Vector3(0f, 1.07f, -0.15f))
            .Part(Primitives.Cube(new Vector3(1.36f, 0.08f, 1.5f)), CarRed, new Vector3(0f, 1.34f, -0.15f))
            .Part(Primitives.Cube(new Vector3(1.2f, 0.1f, 0.1f)), White, new Vector3(0f, 0.6f, 1.56f));
        AddWheels(model, 0.7f, 1.0f, 0.3f);
        // The lower box reaches from the ground past the body's top at 0.825 and so takes in the
        // wheels; the upper one covers the cabin.
        return model
            .Collider(PropShape.Box(new Vector3(0f, 0.42f, 0f), new Vector3(1.6f, 0.84f, 3.1f)))
            .Collider(PropShape.Box(new Vector3(0f, 1.1f, -0.15f), new Vector3(1.3f, 0.55f, 1.6f)));
    }

    public static PropModel Truck()
    {
        // Cab (z 0.85 to 2.25) and load box (z -2.15 to 0.75) leave a gap of 0.1 that the chassis
        // bridges. The blue band is 0.02 larger than the load box, so it shows on its sides.
        var model = new PropModel()
            .Part(Primitives.Cube(new Vector3(1.7f, 1.2f, 1.4f)), TruckYellow, new Vector3(0f, 0.95f, 1.55f))
            .Part(Primitives.Cube(new Vector3(1.5f, 0.45f, 0.06f)), Glass, new Vector3(0f, 1.2f, 2.26f))
            .Part(Primitives.Cube(new Vector3(1.8f, 1.7f, 2.9f)), White, new Vector3(0f, 1.2f, -0.7f))
            .Part(Primitives.Cube(new Vector3(1.82f, 0.2f, 2.92f)), BarrelBlue, new Vector3(0f, 0.8f, -0.7f))
            .Part(Primitives.Cube(new Vector3(1.6f, 0.25f, 4.4f)), Metal, new Vector3(0f, 0.35f, 0f));
        AddWheels(model, 0.8f, 1.5f, 0.35f);
        AddWheels(model, 0.8f, -1.4f, 0.35f, single: true);
        return model
            .Collider(PropShape.Box(new Vector3(0f, 0.78f, 1.55f), new Vector3(1.7f, 1.56f, 1.4f)))
            .Collider(PropShape.Box(new Vector3(0f, 1.02f, -0.7f), new Vector3(1.8f, 2.04f, 2.9f)));
    }

    public static PropModel House()
    {
        // The roof's centre is the wall height plus half its own, 1.7 + 0.65 = 2.35. Its base is
        // 2.15 * 1.414 = 3.04 wide, 0.22 past the walls on each side.
        var model = new PropModel()
            .Part(Primitives.Cube(new Vector3(2.6f, 1.7f, 2.6f)), HouseWall, new Vector3(0f, 0.85f, 0f))
            // A four-sided cone turned by 45 degrees is a hip roof whose eaves overhang the walls.
            .Part(Primitives.Cone(2.15f, 1.3f, 4), RoofRed, new Vector3(0f, 2.35f, 0f), new Vector3(0f, 45f, 0f))
            .Part(Primitives.Cube(new Vector3(0.5f, 0.95f, 0.06f)), DarkWood, new Vector3(0f, 0.48f, -1.31f))
            .Part(Primitives.Cube(new Vector3(0.3f, 0.9f, 0.3f)), Stone, new Vector3(0.65f, 2.7f, 0.45f));
        foreach (float x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        {
            // Panes are 0.06 thick and centred 0.01 outside the wall, so they stand out by 0.04.
            // In the next call only the sign of x counts, to choose the side wall.
            model.Part(Primitives.Cube(new Vector3(0.5f, 0.5f, 0.06f)), Glass, new Vector3(x, 1.05f, -1.31f));
            model.Part(Primitives.Cube(new Vector3(0.06f, 0.5f, 0.5f)), Glass, new Vector3(x < 0f ? -1.31f : 1.31f, 1.05f, 0.3f));
        }
        return model
            .Collider(PropShape.Box(new Vector3(0f, 0.85f, 0f), new Vector3(2.6f, 1.7f, 2.6f)))
            .Collider(PropShape.Box(new Vector3(0f, 2.2f, 0f), new Vector3(2.2f, 1.0f, 2.2f)));
    }

    /// <summary>
    /// The white cylinder, turned to lie along x, reaches 0.23 and so pokes 0.07 out of the body on
    /// both sides.
    /// </summary>
    public static PropModel Hydrant() => new PropModel()
        .Part(Primitives.Cylinder(0.22f, 0.08f, 8), Metal, new Vector3(0f, 0.04f, 0f))
        .Part(Primitives.Cylinder(0.16f, 0.6f, 8), AppleRed, new Vector3(0f, 0.36f, 0f))
        .Part(Primitives.Sphere(0.17f, 8, 4), AppleRed, new Vector3(0f, 0.66f, 0f))
        .Part(Primitives.Cylinder(0.07f, 0.46f, 6), White, new Vector3(0f, 0.45f, 0f), new Vector3(0f, 0f, 90f))
        .Collider(PropShape.Box(new Vector3(0f, 0.05f, 0f), new Vector3(0.42f, 0.1f, 0.42f)))
        .Collider(PropShape.Capsule(new Vector3(0f, 0.46f, 0f), 0.17f, 0.72f));

    /// <summary>
    /// Adds two wheels per axle, drawn only, without colliders. The axle is mirrored to -axleZ
    /// unless single is set, when the sign of axleZ picks the end. The car's 0.7, 1.0 and 0.3 give
    /// four wheels at x ±0.7, height 0.3, z ±1.0.
    /// </summary>
    private static void AddWheels(PropModel model, float halfTrack, float axleZ, float radius, bool single = false)
    {
        float[] axles = single ? [axleZ] : [axleZ, -axleZ];
        foreach (float z in axles)
        {
            foreach (float x in (ReadOnlySpan<float>)[-halfTrack, halfTrack])
            {
                // The cylinder stands along y, so a quarter turn about z lays its axle along x; a
                // centre at height radius makes the wheel touch the ground.
                model.Part(Primitives.Cylinder(radius, 0.26f, 10), Tyre, new Vector3(x, radius, z), new Vector3(0f, 0f, 90f));
            }
        }
    }
}
