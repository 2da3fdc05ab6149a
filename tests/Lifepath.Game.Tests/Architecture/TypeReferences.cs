/*
 * Finds what a compiled type depends on by reading its metadata and the raw bytes of its method
 * bodies. Of and TextsOf each create one set and pass it down through a recursive collector that
 * goes over the members and then the nested types. Both collectors hand method bodies to Walk,
 * which reports the metadata tokens it meets; strings are resolved on the spot, other tokens by
 * Member. Types enter the set only through Add, which also unwraps them and stops repeats.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lifepath.Game.Tests.Architecture;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types of its fields, properties
/// and method signatures, and every type, field or method its method bodies name, generic
/// arguments included; and the texts it holds (its constants and the strings its bodies load,
/// which is also where a constant of another type it reads ends up). Nested types (lambdas,
/// iterators) count for the type that holds them.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out: they count for the type that declares them, not
    /// for each type derived from it.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, the same form Walk builds from the bytes: the two-byte
    /// code FE 01 has the key 0xFE01, which is -511 as a short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!)
        .ToDictionary(static code => code.Value);

    /// <summary>Every type <paramref name="type"/> and the types nested in it use.</summary>
    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Collect(type, found);
        return found;
    }

    /// <summary>Every text <paramref name="type"/> and the types nested in it hold: constant fields and strings loaded in method bodies.</summary>
    public static HashSet<string> TextsOf(Type type)
    {
        var texts = new HashSet<string>(StringComparer.Ordinal);
        CollectTexts(type, texts);
        return texts;
    }

    private static void CollectTexts(Type type, HashSet<string> texts)
    {
        foreach (var field in type.GetFields(Everything))
        {
            // IsLiteral has to be asked first, since GetRawConstantValue throws for a field that
            // is not a constant. Numeric and null constants fail the string pattern.
            if (field.IsLiteral && field.GetRawConstantValue() is string value)
            {
                texts.Add(value);
            }
        }

        // GetMethods leaves constructors out, so they are joined on. With the Static flag this
        // includes the static constructor, where the initial values of static fields are loaded.
        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            Walk(method, (code, token) =>
            {
                if (code.OperandType == OperandType.InlineString)
                {
                    // A token has a meaning only within its own module, so the method's module
                    // must resolve it.
                    texts.Add(method.Module.ResolveString(token));
                }
            });
        }

        foreach (var nested in type.GetNestedTypes(Everything))
        {
            CollectTexts(nested, texts);
        }
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        // Null for an interface, which Add ignores.
        Add(type.BaseType, found);
        foreach (var contract in type.GetInterfaces())
        {
            Add(contract, found);
        }

        foreach (var field in type.GetFields(Everything))
        {
            Add(field.FieldType, found);
        }

        foreach (var property in type.GetProperties(Everything))
        {
            Add(property.PropertyType, found);
        }

        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            // Only a MethodInfo has a return type; a constructor goes straight on to its
            // parameters.
            if (method is MethodInfo info)
            {
                Add(info.ReturnType, found);
            }

            foreach (var parameter in method.GetParameters())
            {
                Add(parameter.ParameterType, found);
            }

            Body(method, found);
        }

        foreach (var nested in type.GetNestedTypes(Everything))
        {
            Collect(nested, found);
        }
    }

    private static void Body(MethodBase method, HashSet<Type> found)
    {
        // A token in generic code may stand for something built on T, which can be resolved only
        // with the arguments of both the type and the method.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Walk(method, (code, token) =>
        {
            // Walk also reports string tokens, which ResolveMember cannot take, so they are passed
            // over here.
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                Member(method.Module, token, typeArguments, methodArguments, found);
            }
        });
    }

    // Each instruction of the method's body with its 4-byte operand (a metadata token) where it has one.
    private static void Walk(MethodBase method, Action<OpCode, int> visit)
    {
        // Abstract and extern methods have no IL body, so there is nothing to visit.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
        {
            return;
        }

        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            // 0xFE opens a two-byte code, and the second byte goes into the low half.
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | il[at++]);
            }

            var code = OpCodesByValue[value];
            // The operand's size must be exact for each kind: one byte too many or too few and the
            // operands that follow are read as instructions.
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a 4-byte count and then one 4-byte target for each case: with
                    // 3 cases, 4 + 4 x 3 = 16 bytes.
                    at += 4 + (4 * BitConverter.ToInt32(il, at));
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok or OperandType.InlineString:
                    visit(code, BitConverter.ToInt32(il, at));
                    at += 4;
                    break;
                // The kinds left over, such as long branches, 32-bit integers and floats, take 4
                // bytes and name no member.
                default:
                    at += 4;
                    break;
            }
        }
    }

    private static void Member(Module module, int token, Type[]? typeArguments, Type[]? methodArguments, HashSet<Type> found)
    {
        MemberInfo member;
        try
        {
            member = module.ResolveMember(token, typeArguments, methodArguments)!;
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved in this context is left out of the result and does
            // not stop the reading.
            return;
        }

        switch (member)
        {
            case Type named:
                Add(named, found);
                break;
            // Counts the type that declares the method and the method's own generic arguments, but
            // not its parameter or return types.
            case MethodBase called:
                Add(called.DeclaringType, found);
                if (called is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments())
                    {
                        Add(argument, found);
                    }
                }

                break;
            default:
                Add(member.DeclaringType, found);
                break;
        }
    }

    private static void Add(Type? type, HashSet<Type> found)
    {
        // A loop, because the wrappers nest: a ref parameter of type Foo[] takes two rounds to
        // reach Foo.
        while (type is not null && (type.IsArray || type.IsByRef || type.IsPointer))
        {
            type = type.GetElementType();
        }

        // Stopping at a type already found also ends the recursion for types that name themselves,
        // such as a Foo that implements IComparable<Foo>.
        if (type is null || type.IsGenericParameter || !found.Add(type))
        {
            return;
        }

        // List<Foo> is recorded as that constructed type, and then Foo on its own.
        if (type.IsGenericType)
        {
            foreach (var argument in type.GetGenericArguments())
            {
                Add(argument, found);
            }
        }
    }
}
