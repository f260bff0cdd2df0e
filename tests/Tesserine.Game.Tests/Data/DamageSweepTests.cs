namespace Tesserine.Game.Tests;

public sealed class DamageSweepTests
{
    public static TheoryData<string> Files => [.. DamageSweep.Files];

    [Theory]
    [MemberData(nameof(Files))]
    public void No_way_of_spoiling_a_data_file_costs_the_player_anything(string file)
    {
        using var sweep = new DamageSweep();
        Assert.Empty(Enum.GetValues<Damage>().SelectMany(damage => sweep.Check(file, damage)));
    }
}
