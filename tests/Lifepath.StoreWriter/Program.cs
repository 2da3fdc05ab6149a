// Saves the settings store over and over, each time with a new generation number in every key,
// so a test that kills this process at a random moment can check that the file it leaves
// behind always holds one whole generation. Saves are handed to the store's background writer
// while the next generation is already being made, as the game's frames do.
// Usage: Lifepath.StoreWriter <settings file> <seconds to run at most>
using System.Diagnostics;
using System.Globalization;
using Lifepath.Engine.Storage;

const int KeysPerType = 100;

if (args.Length != 2 || !double.TryParse(args[1], CultureInfo.InvariantCulture, out double maxSeconds))
{
    Console.Error.WriteLine("usage: Lifepath.StoreWriter <settings file> <seconds to run at most>");
    return 2;
}

var store = new PrefsStore(args[0], message => Console.Error.WriteLine(message));
var intKeys = new string[KeysPerType];
var stringKeys = new string[KeysPerType];
for (int i = 0; i < KeysPerType; i++)
{
    intKeys[i] = "Int" + i.ToString("D3", CultureInfo.InvariantCulture);
    stringKeys[i] = "Str" + i.ToString("D3", CultureInfo.InvariantCulture);
}

int generation = store.GetInt("Generation");
bool announced = false;
var clock = Stopwatch.StartNew();

// The time limit only keeps a forgotten writer from running forever.
while (clock.Elapsed.TotalSeconds < maxSeconds)
{
    generation++;
    string text = generation.ToString(CultureInfo.InvariantCulture);
    store.SetInt("Generation", generation);
    for (int i = 0; i < KeysPerType; i++)
    {
        store.SetInt(intKeys[i], generation);
        store.SetString(stringKeys[i], text);
    }

    if (!announced)
    {
        if (!store.SaveAndWait(TimeSpan.FromSeconds(10)))
        {
            Console.Error.WriteLine("save failed: " + store.UnsavedReason);
            return 1;
        }
    }
    else
    {
        store.Save();
        store.Tick(clock.Elapsed.TotalSeconds);
        if (store.UnsavedReason is { } failure)
        {
            Console.Error.WriteLine("save failed: " + failure);
            return 1;
        }
    }

    if (!announced)
    {
        // The test waits for this so every kill lands after at least one finished save.
        Console.WriteLine("saved");
        announced = true;
    }
}

return 0;
