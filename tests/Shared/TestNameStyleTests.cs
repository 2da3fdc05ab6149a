using System.Reflection;
using System.Text.RegularExpressions;

namespace Lifepath.Testing;

/// <summary>
/// Test names are sentences of words joined by underscores ("A_lost_level_stores_nothing"), code
/// names kept as they are spelled. The compiler's naming rules cannot tell a test from another
/// method, so each test project checks its own tests here.
/// </summary>
public sealed partial class TestNameStyleTests
{
    [Fact]
    public void Every_test_is_named_as_a_sentence_of_words_joined_by_underscores()
    {
        var offenders = new List<string>();
        foreach (var type in typeof(TestNameStyleTests).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.GetCustomAttribute<FactAttribute>() is not null && !Sentence().IsMatch(method.Name))
                {
                    offenders.Add($"{type.Name}.{method.Name}");
                }
            }
        }

        Assert.True(offenders.Count == 0, "Not named as a sentence: " + string.Join(", ", offenders));
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();
}
