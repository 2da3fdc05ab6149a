/*
 * Checks that SystemLanguage.FromLocale goes by the language part of a locale name, whatever
 * region, encoding or modifier follows, with C and POSIX giving English and an unlisted code such
 * as xx giving Unknown.
 */
using Lifepath.Desktop.Platform;

namespace Lifepath.Desktop.Tests.Platform;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("fr_FR.UTF-8", "French")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("de", "German")]
    [InlineData("nb_NO", "Norwegian")]
    [InlineData("sr_RS@latin", "SerboCroatian")]
    [InlineData("C", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("xx_YY", "Unknown")]
    public void Locale_names_map_to_the_English_name_of_their_language(string locale, string language) =>
        Assert.Equal(language, SystemLanguage.FromLocale(locale));
}
