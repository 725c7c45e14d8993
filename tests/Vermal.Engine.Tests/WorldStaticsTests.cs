/*
 * Checks that WorldStatics runs a factory once for each world, owner type and name, and afterwards
 * returns the same instance.
 */
namespace Vermal.Engine.Tests;

public class WorldStaticsTests
{
    [Fact]
    public void A_value_is_made_once_per_world_and_kept_under_its_owner_and_name()
    {
        var first = new WorldStatics();
        var second = new WorldStatics();
        var made = 0;
        List<int> Make(int n)
        {
            made++;
            return [n];
        }

        var kept = first.GetOrCreate(typeof(WorldStaticsTests), "lista", 7, Make);

        Assert.Same(kept, first.GetOrCreate(typeof(WorldStaticsTests), "lista", 8, Make));
        Assert.Same(kept, first.Get<List<int>>(typeof(WorldStaticsTests), "lista"));
        Assert.Equal([7], kept);
        Assert.NotSame(kept, second.GetOrCreate(typeof(WorldStaticsTests), "lista", 9, Make));
        Assert.NotSame(kept, first.GetOrCreate(typeof(World), "lista", 10, Make));
        // The factory ran for 7, 9 and 10. The request with 8 found the kept list, so its argument
        // was ignored.
        Assert.Equal(3, made);
    }
}
