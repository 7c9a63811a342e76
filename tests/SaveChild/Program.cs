using Engine;
using Game;
using Game.Core.Data;

// Saves the game's record over and over in the data folder it is given, and after every save that reached the disk
// prints "saved" and the gold it held, so a test can kill it at any moment and check what the next start finds.
// Each save raises the gold by one and writes the same number into the first soldier's experience: a save that
// landed half would show the two apart.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveChild DATA_DIR");
    return 2;
}
GameServices.Reset();
GameData.OpenStore(Path.Combine(args[0], "settings.json"));
var data = GameData.Inst;
data.Load(null);
if (data.SoldierInfos.Count == 0) data.SoldierInfos.Add(new StoredSoldierInfo { id = 1u });
var soldier = data.SoldierInfos[0];
var output = Console.Out;
while (true)
{
    data.GainGold(1);
    soldier.exp = data.Gold;
    data.SaveAll(false);
    if (StoredSettings.Flush()) output.WriteLine("saved " + data.Gold);
    output.Flush();
}
