namespace Vermal.Engine.Tests;

public class WorldStaticsTests
{
    [Fact]
    public void A_value_is_made_once_per_world_and_kept_under_its_owner_and_name()
    {
        var first = new WorldStatics();
        var second = new WorldStatics();
        var made = 0;

        var kept = first.GetOrCreate(typeof(WorldStaticsTests), "lista", 7, n => { made++; return new List<int> { n }; });

        Assert.Same(kept, first.GetOrCreate(typeof(WorldStaticsTests), "lista", 8, n => { made++; return new List<int> { n }; }));
        Assert.Same(kept, first.Get<List<int>>(typeof(WorldStaticsTests), "lista"));
        Assert.Equal([7], kept);
        Assert.NotSame(kept, second.GetOrCreate(typeof(WorldStaticsTests), "lista", 9, n => { made++; return new List<int> { n }; }));
        Assert.NotSame(kept, first.GetOrCreate(typeof(World), "lista", 10, n => { made++; return new List<int> { n }; }));
        Assert.Equal(3, made);
    }
}
