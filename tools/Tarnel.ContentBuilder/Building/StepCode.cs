using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Tarnel.ContentBuilder.Building;

/// <summary>
/// A fingerprint of all the compiled code that a step can run, so that a change to any of it, and to nothing else,
/// makes the step run again. It follows the step's code through calls and constructions into the formats and
/// the engine. A method counts by its instructions, with every member they name written out by name, so that the
/// fingerprint stays the same when unrelated code is added beside it and when the program is compiled again.
/// A type that the code names counts by its fields and properties, which serialisers read; a type that it makes
/// also brings in its constructors, overrides and accessors, which dispatch and serialisers may call.
/// </summary>
/// <remarks>
/// Other libraries count whole, by the identity of their compiled module. A type handed to another library's
/// generic method, or named by <c>typeof</c> in code that hands on a <see cref="Type"/>, counts as made, with
/// everything that its fields hold, since a serialiser may make them. Code that finds types by itself, other than
/// through <see cref="Discovery"/>, cannot be followed: a step that reaches such code counts all of the program's
/// own code, and so runs again after any change to it. Code that looks members up by name, as in
/// <c>GetMethod(name).Invoke</c>, is followed to every method of that name, in each type of the program that the
/// step names, for every name that its code holds as a text; a name that comes from data is not followed.
/// </remarks>
public static class StepCode
{
    private static readonly ConcurrentDictionary<Type, Reach> Known = new();

    public static string Fingerprint(Type step) => Of(step).Fingerprint;

    /// <summary>The names of the program's own types that a step makes or names, for a view of what its fingerprint covers.</summary>
    public static IEnumerable<string> TypesReachedBy(Type step) => Of(step).Types;

    /// <summary>The method through which a step reaches code that finds types by itself, if it does.</summary>
    public static string? BlindSpotOf(Type step) => Of(step).BlindSpot;

    /// <summary>The program's own assemblies, whose code is followed rather than counted whole.</summary>
    public static bool IsOwn(Assembly assembly) => assembly.GetName().Name?.StartsWith("Tarnel.", StringComparison.Ordinal) == true;

    private static Reach Of(Type step) => Known.GetOrAdd(step, type => new Reach(type));

    private sealed class Reach
    {
        private const BindingFlags Declared =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        /// <summary>Generic code that makes ever deeper types of itself is followed this deep.</summary>
        private const int DeepestTypeArgument = 6;

        private static readonly OpCode[] OneByte = new OpCode[0x100];
        private static readonly OpCode[] TwoByte = new OpCode[0x100];

        private static readonly MethodInfo CreateAll = typeof(Discovery).GetMethod(nameof(Discovery.CreateAll))!;

        /// <summary>The members of <see cref="Type"/> that find members by name or hand them all out.</summary>
        private static readonly string[] LookUps =
        [
            nameof(Type.GetMethod), nameof(Type.GetMethods), nameof(Type.GetProperty), nameof(Type.GetProperties),
            nameof(Type.GetField), nameof(Type.GetFields), nameof(Type.GetMember), nameof(Type.GetMembers),
            nameof(Type.GetConstructor), nameof(Type.GetConstructors), nameof(Type.GetEvent), nameof(Type.GetEvents),
            nameof(Type.InvokeMember), nameof(Type.FindMembers), nameof(Type.GetDefaultMembers),
        ];

        /// <summary>Ways of finding types that cannot be followed.</summary>
        private static readonly (Type Type, string Name)[] Unfollowed =
        [
            (typeof(Assembly), nameof(Assembly.GetTypes)), (typeof(Assembly), nameof(Assembly.GetExportedTypes)),
            (typeof(Assembly), nameof(Assembly.GetType)), (typeof(Type), nameof(Type.GetType)),
            (typeof(Type), nameof(Type.GetNestedTypes)), (typeof(AppDomain), nameof(AppDomain.GetAssemblies)),
        ];

        private readonly AssemblyLoadContext _context;
        private readonly SortedSet<string> _lines = new(StringComparer.Ordinal);
        private readonly HashSet<Type> _named = [];
        private readonly HashSet<Type> _made = [];
        private readonly HashSet<Type> _madeWhole = [];
        private readonly HashSet<string> _methods = [];
        private readonly Queue<MethodBase> _waiting = [];
        private List<Type> _typeOf = [];
        private bool _handsOnType;
        private bool _looksUpMembers;
        private readonly HashSet<string> _texts = [];

        static Reach()
        {
            foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var code = (OpCode)field.GetValue(null)!;
                var value = (ushort)code.Value;
                if (code.Size == 1)
                    OneByte[value] = code;
                else
                    TwoByte[value & 0xff] = code;
            }
        }

        public Reach(Type step)
        {
            _context = AssemblyLoadContext.GetLoadContext(step.Assembly) ?? AssemblyLoadContext.Default;
            Make(step);
            Follow();

            if (BlindSpot != null)
            {
                _lines.Add($"blind {BlindSpot}");
                foreach (var assembly in _context.Assemblies.Where(IsOwn))
                    _lines.Add($"whole {assembly.GetName().Name} {assembly.ManifestModule.ModuleVersionId}");
            }

            Fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', _lines))))[..20];
            Types = [.. _named.Select(type => type.ToString()).Order(StringComparer.Ordinal)];
        }

        public string Fingerprint { get; }

        public IReadOnlyList<string> Types { get; }

        public string? BlindSpot { get; private set; }

        /// <summary>
        /// Describes what is waiting until nothing is. Once the code looks members up by name, each method of a named
        /// type whose name the code holds as a text counts, and so does whatever it in turn reaches.
        /// </summary>
        private void Follow()
        {
            do
            {
                while (_waiting.TryDequeue(out var next))
                    Describe(next);

                if (!_looksUpMembers)
                    return;

                foreach (var method in _named.ToList().SelectMany(type => type.GetMethods(Declared)).Where(method => _texts.Contains(method.Name)))
                    Run(method);
            }
            while (_waiting.Count > 0);
        }

        /// <summary>A type that the code names: its fields and properties count, and its static constructor may run.</summary>
        private void Name(Type? type)
        {
            if (type is null || type.IsGenericParameter)
                return;

            if (type.HasElementType)
            {
                Name(type.GetElementType());
                return;
            }

            if (type.IsConstructedGenericType)
            {
                foreach (var argument in type.GenericTypeArguments)
                    Name(argument);
                Name(type.GetGenericTypeDefinition());
                return;
            }

            if (!IsOwn(type.Assembly))
            {
                _lines.Add($"module {type.Assembly.GetName().Name} {type.Module.ModuleVersionId}");
                return;
            }

            // Its fields are named by a hash of the data that they hold, and the instructions that use them name them.
            if (type.FullName?.StartsWith("<PrivateImplementationDetails>", StringComparison.Ordinal) == true || !_named.Add(type))
                return;

            var line = new StringBuilder(Invariant($"type {type} {type.Attributes} : {type.BaseType} {Attributes(type.CustomAttributes)}"));
            foreach (var contract in type.GetInterfaces().Select(each => each.ToString()).Order(StringComparer.Ordinal))
                line.Append(CultureInfo.InvariantCulture, $" {contract}");
            foreach (var field in type.GetFields(Declared))
            {
                var value = field.IsLiteral ? $" = {field.GetRawConstantValue()}" : "";
                line.Append(CultureInfo.InvariantCulture,
                    $"\n  field {field.Attributes} {field.FieldType} {field.Name}{value} {Attributes(field.CustomAttributes)}");
                Name(field.FieldType);
            }

            foreach (var property in type.GetProperties(Declared))
            {
                line.Append(CultureInfo.InvariantCulture,
                    $"\n  property {property.PropertyType} {property.Name} {Attributes(property.CustomAttributes)}");
                Name(property.PropertyType);
            }

            _lines.Add(line.ToString());
            Name(type.BaseType);
            foreach (var contract in type.GetInterfaces())
                Name(contract);
            foreach (var attribute in type.CustomAttributes)
                Make(attribute.AttributeType);
            if (type.TypeInitializer is { } initializer)
                Run(initializer);

            // A value exists wherever its type is named, and the runtime's collections call its methods.
            if (type.IsValueType)
                Make(type);
        }

        /// <summary>A type that the code makes: its constructors, and the methods that run without a call in the code.</summary>
        private void Make(Type? type)
        {
            if (type is null || type.IsGenericParameter || type.IsInterface || TooDeep(type))
                return;

            Name(type);
            if (type.HasElementType)
            {
                Make(type.GetElementType());
                return;
            }

            if (!IsOwn(type.Assembly) || !_made.Add(type))
                return;

            Make(type.BaseType);
            foreach (var constructor in type.GetConstructors(Declared))
                Run(constructor);

            // A lambda's class holds the lambdas of every method of a type: each counts where it is taken.
            if (type.Name.StartsWith("<>c", StringComparison.Ordinal))
                return;

            foreach (var method in type.GetMethods(Declared).Where(MayRunUnseen))
                Run(method);
        }

        /// <summary>A type that a serialiser may make, with whatever its fields and properties hold.</summary>
        private void MakeWhole(Type? type)
        {
            if (type is null || type.IsGenericParameter || TooDeep(type) || !_madeWhole.Add(type))
                return;

            Make(type);
            if (type.HasElementType)
                MakeWhole(type.GetElementType());
            foreach (var argument in type.GenericTypeArguments)
                MakeWhole(argument);
            if (!IsOwn(type.Assembly))
                return;

            foreach (var field in type.GetFields(Declared).Where(field => !field.IsStatic))
                MakeWhole(field.FieldType);
            foreach (var property in type.GetProperties(Declared))
                MakeWhole(property.PropertyType);
            MakeWhole(type.BaseType);
        }

        private void Run(MethodBase method)
        {
            var owner = method.DeclaringType;
            Name(owner);
            if (owner is null || owner.IsArray || !IsOwn(owner.Assembly) || TooDeep(owner))
            {
                // Another library's generic method may make what it is given.
                if (method is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments())
                        MakeWhole(argument);
                }

                return;
            }

            if (_methods.Add(NameOf(method)))
                _waiting.Enqueue(method);
        }

        private void Describe(MethodBase method)
        {
            var line = new StringBuilder(Invariant($"method {NameOf(method)} {method.Attributes} {Attributes(method.CustomAttributes)}"));
            foreach (var parameter in method.GetParameters())
                Name(parameter.ParameterType);
            if (method is MethodInfo { ReturnType: var returned })
                Name(returned);
            if (method is MethodInfo { IsGenericMethod: true } generic)
            {
                foreach (var argument in generic.GetGenericArguments())
                    Name(argument);
            }

            if (method.GetMethodBody() is { } body)
            {
                foreach (var local in body.LocalVariables)
                {
                    line.Append(CultureInfo.InvariantCulture, $" local {local.LocalType}");
                    Name(local.LocalType);
                }

                foreach (var clause in body.ExceptionHandlingClauses)
                {
                    var caught = clause.Flags == ExceptionHandlingClauseOptions.Clause ? clause.CatchType : null;
                    line.Append(CultureInfo.InvariantCulture,
                        $" try {clause.Flags} {clause.TryOffset} {clause.TryLength} {clause.HandlerOffset} {clause.HandlerLength} {caught}");
                    Name(caught);
                }

                line.Append(" code");
                (_typeOf, _handsOnType) = ([], false);
                Instructions(method, body.GetILAsByteArray() ?? [], line);

                // A type named by typeof and handed on as a Type may be made by whoever takes it.
                if (_handsOnType)
                    _typeOf.ForEach(MakeWhole);
            }

            _lines.Add(line.ToString());
        }

        /// <summary>Writes out the instructions, with each member or text that they name in place of its token.</summary>
        private void Instructions(MethodBase method, byte[] code, StringBuilder line)
        {
            var module = method.Module;
            var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (var at = 0; at < code.Length;)
            {
                var op = code[at] == 0xfe ? TwoByte[code[++at]] : OneByte[code[at]];
                at++;
                line.Append(' ').Append(op.Name);
                int Operand(int size)
                {
                    var start = at;
                    at += size;
                    return size == 4 ? BitConverter.ToInt32(code, start) : 0;
                }

                switch (op.OperandType)
                {
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        line.Append(CultureInfo.InvariantCulture, $" {code[at++]}");
                        break;
                    case OperandType.InlineVar:
                        line.Append(CultureInfo.InvariantCulture, $" {BitConverter.ToUInt16(code, at)}");
                        at += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        line.Append(CultureInfo.InvariantCulture, $" {BitConverter.ToInt64(code, at)}");
                        at += 8;
                        break;
                    case OperandType.InlineString:
                        var text = module.ResolveString(Operand(4));
                        _texts.Add(text);
                        line.Append(" \"").Append(text).Append('"');
                        break;
                    case OperandType.InlineSig:
                        line.Append(' ').Append(Convert.ToHexString(module.ResolveSignature(Operand(4))));
                        break;
                    case OperandType.InlineSwitch:
                        var count = Operand(4);
                        for (var i = 0; i < count; i++)
                            line.Append(CultureInfo.InvariantCulture, $" {Operand(4)}");
                        break;
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                        var member = module.ResolveMember(Operand(4), typeArguments, methodArguments)!;
                        line.Append(' ').Append(NameOf(member));
                        Follow(method, op, member);
                        break;
                    default:
                        line.Append(CultureInfo.InvariantCulture, $" {Operand(4)}");
                        break;
                }
            }
        }

        private void Follow(MethodBase user, OpCode op, MemberInfo member)
        {
            switch (member)
            {
                case Type type when op == OpCodes.Ldtoken:
                    Name(type);
                    _typeOf.Add(type);
                    break;
                case Type type:
                    Name(type);
                    break;
                case FieldInfo field:
                    Name(field.DeclaringType);
                    Name(field.FieldType);
                    break;
                case ConstructorInfo constructor when op == OpCodes.Newobj:
                    Make(constructor.DeclaringType);
                    break;
                case MethodInfo { IsGenericMethod: true } generic when generic.GetGenericMethodDefinition() == CreateAll:
                    foreach (var assembly in _context.Assemblies.Where(IsOwn))
                    {
                        foreach (var type in assembly.GetTypes().Where(type => type.IsAssignableTo(generic.GetGenericArguments()[0])))
                            Make(type);
                    }

                    break;
                case MethodBase method:
                    Run(method);
                    _handsOnType |= method.GetParameters().Any(parameter => parameter.ParameterType == typeof(Type))
                        && !method.DeclaringType!.IsAssignableTo(typeof(MemberInfo));
                    _looksUpMembers |= method.DeclaringType!.IsAssignableTo(typeof(Type)) && LookUps.Contains(method.Name);
                    var findsTypes = Unfollowed.Any(way => way.Type == method.DeclaringType && way.Name == method.Name);
                    if (findsTypes && user.DeclaringType != typeof(Discovery))
                        BlindSpot ??= NameOf(user);
                    break;
            }
        }

        /// <summary>
        /// An instance method that runs without a call in the code: an override, reached by dispatch, a property's
        /// accessor, which serialisers call, or a method marked for someone to find.
        /// </summary>
        private static bool MayRunUnseen(MethodInfo method) =>
            !method.IsStatic && (method.IsVirtual || method.IsSpecialName || method.CustomAttributes.Any(attribute =>
                attribute.AttributeType.Namespace != typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute).Namespace));

        private static bool TooDeep(Type type, int depth = 0) =>
            depth > DeepestTypeArgument || type.GenericTypeArguments.Any(argument => TooDeep(argument, depth + 1))
            || (type.HasElementType && TooDeep(type.GetElementType()!, depth + 1));

        private static string NameOf(MemberInfo member) => member switch
        {
            Type type => type.ToString(),
            FieldInfo field => $"{field.DeclaringType}::{field.Name}",
            _ => $"{member.DeclaringType}::{member}",
        };

        private static string Attributes(IEnumerable<CustomAttributeData> attributes) =>
            string.Join(' ', attributes.Select(attribute => attribute.ToString()).Order(StringComparer.Ordinal));
    }
}
