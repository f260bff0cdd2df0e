/*
 * Models the café's building as two stages, Walls and Roof. Walls raises the two storeys and then
 * gives Front and Side a frame on the face they decorate, with -Z pointing out of the wall, so
 * that ShopWindow serves both. Roof counts its heights from the eaves, because Build places that
 * stage at EavesHeight, and ends with the cup that serves as the sign.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class CornerCafe
{
    static void Walls(Modeller m)
    {
        m.Block(Stone, Width + 0.16f, DeckHeight + 0.1f, Depth + 0.16f);
        m.Box(Teal, Width, ShopHeight, Depth);
        m.Up(ShopHeight).Box(Peach, Width, EavesHeight - ShopHeight, Depth);
        m.Up(ShopHeight - 0.05f).Block(Chalk, Width + 0.2f, 0.14f, Depth + 0.2f);
        foreach (var side in m.Row(2, Width - 0.16f))
        {
            // The row gives the two ends of the house and the ring gives front and back at each
            // end, which together make the four corners.
            foreach (var corner in side.Ring(2, Depth / 2 - 0.08f))
            {
                corner.Box(Teal.Darker(0.2f), 0.26f, ShopHeight, 0.26f);
                for (int i = 0; i < 5; i++)
                {
                    float size = i % 2 == 0 ? 0.3f : 0.22f;
                    // The stones start at 2.12, clear of the ledge that ends at 2.09. Each is 0.21
                    // tall in a step of 0.24, so the fifth ends at 3.29, just under the eaves at
                    // 3.35.
                    corner.Up(ShopHeight + 0.12f + 0.24f * i).Fragile(0.4f).Box(Chalk, size, 0.21f, size);
                }
            }
        }

        Front(m.At(0, 0, -Depth / 2));
        // The turn makes -Z point out of the right-hand wall, towards the garden. That wall is
        // Depth wide and stands Width / 2 from the middle.
        Side(m.Yaw(-90).At(0, 0, -Width / 2));
    }

    static void Front(Modeller m)
    {
        m.Up(DeckHeight).Door(Red, 0.7f, 1.4f);
        foreach (var place in m.Row(2, 2.5f)) ShopWindow(place, 1.15f);
        foreach (var place in m.Up(ShopHeight + 0.42f).Row(3, 2.6f)) place.CottageWindow(Teal, m.Pick(Red, Pink));
        m.At(-0.65f, 3.2f, 0).Crack(1);
        m.At(0.6f, 1.9f, 0).Crack(0.9f);
        m.At(0.65f, 2.2f, 0).BareBricks();
        m.At(-1.4f, 0.36f, 0).BareBricks();
        m.Vine(new(-2.1f, 0.4f, -0.1f), new(-2.05f, 3, -0.1f), Pink);
    }

    static void Side(Modeller m)
    {
        ShopWindow(m, 1.5f);
        m.Up(ShopHeight + 0.42f).CottageWindow(Teal, Yellow);
        m.At(0.8f, 3.2f, 0).Crack(1.1f);
        m.At(-0.8f, 2.3f, 0).BareBricks();
        m.Vine(new(-1.2f, 1.9f, -0.1f), new(-0.85f, 3.2f, -0.05f), Pink);
    }

    static void ShopWindow(Modeller m, float width)
    {
        m.Up(0.72f).Window(Cream, width, 0.9f, panes: 3);
        m.Finery.Up(ShopHeight).Awning(Red, width + 0.3f, 0.6f);
        foreach (var cake in m.Finery.At(0, 0.72f, -0.08f).Row(3, 0.66f * width))
            cake.Lathe(m.Pick(Pink, Bark, Red), 6, (0.1f, 0), (0.1f, 0.12f), (0, 0.17f));
    }

    static void Roof(Modeller m)
    {
        const float height = 1.25f;
        m.Roof(Terracotta, Peach, Width, Depth, height);
        m.Yaw(-90).At(0, 0.48f, -Width / 2).Porthole(Chalk, 0.2f);
        m.At(-1.5f, 0.7f, 0.4f).Chimney(0.85f);
        foreach (var dormer in m.Repair.At(0, 0.2f, -0.8f).Row(2, 2.7f))
        {
            dormer.Box(Peach, 0.62f, 0.55f, 0.7f);
            dormer.At(0, 0.14f, -0.35f).Window(Chalk, 0.34f, 0.32f);
            dormer.At(0, 0.55f, 0.08f).Extrusion(Teal, 1.05f, (-0.44f, 0), (0.44f, 0), (0, 0.32f));
        }

        m.At(1.5f, height + 0.15f, 0).Yaw(-15).Cat(Orange);
        Sign(m.At(0, 0.55f, -0.95f));
    }

    /// <summary>A huge cup on a shelf, which says "café" in every language.</summary>
    static void Sign(Modeller m)
    {
        m.Up(-0.4f).Block(Teal, 0.9f, 0.42f, 0.7f);
        m.Scaled(m.IsDelightful ? 0.92f : 0.72f).Cup(m.IsDelightful ? Yellow : Chalk);
        // The heart hangs on the unscaled frame, so its offsets do not follow the cup's scale of
        // 0.92 and must be adjusted by hand if that changes.
        var heart = m.Finery.At(0, 0.42f, -0.53f).Pitch(-9);
        heart.Extrusion(Red, 0.06f, (0, 0), (0.19f, 0.18f), (0, 0.27f), (-0.19f, 0.18f));
        foreach (var lobe in heart.Up(0.24f).Row(2, 0.2f)) lobe.Disc(Red, 0.115f, 0.06f);
        m.At(-0.1f, 1.08f, 0).Steam();
    }
}
