// expect IDE1006: dotnet_naming_rule.types
namespace Probes;

public sealed class lowercaseType
{
}
