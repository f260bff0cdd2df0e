/*
 * Adds a cat and a bird to the modeller as extension methods. Both draw from Finery, so they share
 * the condition under which finery appears, and callers need no check of the look.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>The creatures that move in once a place is delightful.</summary>
internal static class Animals
{
    extension(Modeller m)
    {
        public void Cat(Color fur)
        {
            var cat = m.Finery;
            cat.Lathe(fur, 7, (0.13f, 0), (0.16f, 0.1f), (0.08f, 0.32f));
            cat.At(0, 0.38f, -0.03f).Ball(fur, 0.125f);
            cat.At(0, 0.18f, -0.09f).Bead(Chalk, 0.07f);
            cat.Rod(fur, 0.035f, new(0.1f, 0.04f, 0.05f), new(0.3f, 0.22f, 0.05f));
            foreach (var side in cat.At(0, 0.44f, -0.03f).Row(2, 0.13f))
            {
                side.Cone(fur, 4, 0.055f, 0.13f);
                side.At(0, -0.04f, -0.09f).Bead(Soot, 0.02f);
            }
        }

        /// <summary>A gull or a duck that looks to the left.</summary>
        public void Bird(Color plumage, Color wings)
        {
            // The body's half height is 0.11 * 0.9, about 0.1, so lifting it by 0.09 sets it on
            // the place.
            var bird = m.Finery.Up(0.09f);
            bird.Scaled(1.5f, 0.9f, 0.9f).Ball(plumage, 0.11f);
            bird.At(0.06f, 0.04f, 0).Roll(-72).Cone(wings, 4, 0.1f, 0.22f);
            bird.At(-0.11f, 0.14f, 0).Blob(plumage, 0.075f);
            // The quarter roll turns the cone from up to -x, the side on which the head sits.
            bird.At(-0.16f, 0.13f, 0).Roll(90).Cone(Orange, 4, 0.035f, 0.1f);
        }
    }
}
