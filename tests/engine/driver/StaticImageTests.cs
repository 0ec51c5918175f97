/*
 * Checks that StaticImage can take a picture of the static state of given types, with everything
 * reachable from it, and put it back later. Each test captures first, then spoils the state,
 * restores, and looks at the same statics again. The private types below the tests are the state:
 * World mixes many kinds of containers, Ring is one very long chain, and the generic types have
 * statics of their own for each type argument. Because all of this is static, a test that did not
 * restore it would leave it changed for the rest of the process.
 */
using System.Text;

namespace CrateMarch.Engine.Tests;

public sealed class StaticImageTests
{
    [Fact]
    public void EverythingThatStaticsLeadToIsPutBackInPlace()
    {
        var image = StaticImage.Capture(typeof(World));
        // Kept from before the first restore, to show that the same objects are refilled and not
        // replaced by copies.
        var (crates, crate) = (World.Crates, World.Crates["first"]);
        // The first pass confirms the starting state and spoils it; the assertions of the second
        // pass are what tests Restore.
        for (var game = 0; game < 2; game++)
        {
            Assert.Equal((1, 5, "new"), (World.Level, crate.Health, World.Diary.ToString()));
            Assert.Equal(["first"], World.Crates.Keys);
            Assert.Equal((0, 2), (World.Grid[1, 1], World.Slots[0].Crate.Health));
            // Counts in a variable captured by a lambda. It gives 1 in the second pass only if
            // that hidden object is restored too.
            Assert.Equal(1, World.NextId());
            Assert.False(World.Spare.IsValueCreated);
            Assert.Same(crates, World.Crates);
            Assert.Same(crate, World.Crates["first"]);

            World.Level++;
            crate.Hit();
            // A hundred more characters outgrow the builder's first buffer, so its inner links
            // must come back and not just its length.
            World.Diary.Append('x', 100);
            World.Crates.Clear();
            // Fifty entries make the dictionary replace its inner arrays, and reading Spare
            // creates its value, which has to be undone as well.
            for (var extra = 0; extra < 50; extra++) World.Crates[$"{extra}"] = World.Spare.Value;
            World.Grid[1, 1] = 9;
            World.Slots[0].Crate.Hit();
            // Cuts the crate off from the statics after it was hit, so only the image still leads
            // to it when its health goes back to 2.
            World.Slots[0] = default;
            image.Restore();
        }
    }

    [Fact]
    public void ClosedGenericTypesAreFoundThroughBasesAndFields()
    {
        // Only open generic types are named here, and Shop is what closes them: Singleton<Shop> is
        // found through its base classes, Singleton<Crate> through the type of its Shelves field.
        var image = StaticImage.Capture(typeof(Singleton<>), typeof(Manager<>), typeof(Shop));
        Singleton<Shop>.Instance = new Shop();
        Singleton<Crate>.Instance = new Crate(1);

        image.Restore();

        Assert.Null(Singleton<Shop>.Instance);
        Assert.Null(Singleton<Crate>.Instance);
    }

    [Fact]
    public void AGenericTypeWhoseStaticsCannotBeFoundIsRefusedByName()
    {
        // Without Shop nothing says which type arguments are in use, so the capture must fail
        // instead of passing over those statics.
        var error = Assert.Throws<InvalidOperationException>(() => StaticImage.Capture(typeof(Singleton<>), typeof(Manager<>)));
        Assert.Contains("Singleton", error.Message);
    }

    [Fact]
    public void ALongRingIsWalkedToItsEnd()
    {
        var image = StaticImage.Capture(typeof(Ring));
        Ring.Links.RemoveLast();
        // Two changes at the end of the list: the last node is unlinked, and the value 49,997 is
        // overwritten. Restoring has to mend both links and values.
        Ring.Links.Last!.Previous!.Value = -1;

        image.Restore();

        Assert.Equal(Enumerable.Range(0, Ring.Length), Ring.Links);
    }

    private static class World
    {
        public static readonly Dictionary<string, Crate> Crates = new() { ["first"] = new Crate(5) };
        public static readonly StringBuilder Diary = new("new");
        public static readonly int[,] Grid = new int[2, 2];
        public static readonly (int Place, Crate Crate)[] Slots = [(0, new Crate(2))];
        public static readonly Lazy<Crate> Spare = new(() => new Crate(3));
        public static readonly Func<int> NextId = CountFrom(0);

        public static int Level { get; set; } = 1;

        private static Func<int> CountFrom(int last) => () => ++last;
    }

    private static class Ring
    {
        /// <summary>
        /// Long enough that following the nodes by one nested call each would threaten the stack.
        /// </summary>
        public const int Length = 50_000;

        public static readonly LinkedList<int> Links = new(Enumerable.Range(0, Length));
    }

    private abstract class Target(int health)
    {
        /// <summary>
        /// The value sits in a private field of the base class, so a look at the fields of Crate
        /// alone would miss it.
        /// </summary>
        public int Health { get; private set; } = health;

        public void Hit() => Health--;
    }

    private sealed class Crate(int health) : Target(health);

    private class Singleton<T>
    {
        public static T? Instance { get; set; }
    }

    private class Manager<T> : Singleton<T>;

    private sealed class Shop : Manager<Shop>
    {
        /// <summary>
        /// Stays empty, so Singleton&lt;Crate&gt; can be found only from the declared type, through
        /// the list's argument and the array's element.
        /// </summary>
        public List<Singleton<Crate>[]> Shelves { get; } = [];
    }
}
