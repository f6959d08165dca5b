// Writes frame after frame into a store until it is killed. After each committed frame it prints
// the frame number, so the test that kills it knows which frames must survive.
using Desktop.Platform;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: StoreWriter DBFILE");
    return 64;
}
var store = new SqlitePreferenceStore(args[0]);
var filler = new string('x', 2000);
for (int frame = 1; ; frame++)
{
    store.SetInt("frame_" + frame, frame);
    store.SetFloat("progress", frame * 0.5f);
    store.SetString("bag_" + (frame % 50), filler + frame);
    store.SetInt("last", frame);
    store.CommitFrame();
    Console.Out.WriteLine(frame);
    Console.Out.Flush();
}
