/*
 * Links a surface's two stages, then asks the linked program which uniforms it has and sorts them
 * into plain values and samplers. Use fills each from the overrides, the material or a default, in
 * that order, and binds the textures through GpuCache. Uniform values stay with the program while
 * others are in use, so the last value sent is remembered and repeats are skipped.
 */
using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A compiled surface, whose uniforms are fed from the material properties of the same names.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;
    /// <summary>
    /// InstanceBatch.Submit binds its bone buffer to this same number, which is how the program's
    /// Bones block reaches it.
    /// </summary>
    public const uint BonesBinding = 1;

    private const string CoverageName = "coverage";
    private const string BoneCountName = "bonesPerInstance";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _coverageLocation;
    private readonly int _boneCountLocation;
    private readonly List<ValueUniform> _values = [];
    private readonly List<ShaderProperty> _samplers = [];
    /// <summary>
    /// Null until the first Use, so that the coverage is sent at least once.
    /// </summary>
    private BlendMode? _blend;

    public ShaderProgram(GL gl, string name, ShaderVariant variant)
    {
        _gl = gl;
        var (vertex, fragment) = ShaderSource.Assemble(name, variant);
        _handle = Link(gl, name, vertex, fragment);
        // The sampler units that FindProperties assigns go to the program in use, so this must
        // come first.
        gl.UseProgram(_handle);
        _coverageLocation = gl.GetUniformLocation(_handle, CoverageName);
        _boneCountLocation = gl.GetUniformLocation(_handle, BoneCountName);
        BindBlock("View", ViewBinding);
        BindBlock("Bones", BonesBinding);
        FindProperties();
    }

    public static uint Link(GL gl, string name, string vertex, string fragment)
    {
        var program = gl.CreateProgram();
        Compile(gl, program, ShaderType.VertexShader, vertex, name);
        Compile(gl, program, ShaderType.FragmentShader, fragment, name);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader \"{name}\" does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    /// <summary>Makes this the program in use. What neither block sets keeps the default that the shader gives it.</summary>
    public void Use(PropertyBlock material, PropertyBlock? overrides, BlendMode blend, GpuCache cache)
    {
        _gl.UseProgram(_handle);
        foreach (var uniform in _values)
            Set(uniform, SourceOf(uniform.Property, material, overrides)?.GetVector(uniform.Property) ?? uniform.Default);

        // A sampler's position in the list is the unit that FindProperties gave it. That unit must
        // be active before the cache binds, or uploads, a texture, since both act on the active
        // one.
        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            cache.Bind(SourceOf(_samplers[unit], material, overrides)?.GetTexture(_samplers[unit]) ?? Texture.White);
        }

        // Opaque gives (1, 1), Additive (0, 0) and any other mode (0, 1).
        if (_blend != blend)
            _gl.Uniform2(_coverageLocation, blend == BlendMode.Opaque ? 1f : 0f, blend == BlendMode.Additive ? 0f : 1f);
        _blend = blend;
    }

    /// <summary>
    /// The count goes to the program in use, so call Use on this one first.
    /// </summary>
    public void SetBonesPerInstance(int count) => _gl.Uniform1(_boneCountLocation, count);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static void Compile(GL gl, uint program, ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader \"{name}\" ({stage}) does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // This only marks the shader: while attached, it lives on until the program is deleted.
        gl.DeleteShader(shader);
    }

    private static PropertyBlock? SourceOf(ShaderProperty property, PropertyBlock material, PropertyBlock? overrides)
    {
        if (overrides != null && overrides.Has(property))
            return overrides;
        return material.Has(property) ? material : null;
    }

    private void Set(ValueUniform uniform, Vector4 value)
    {
        // All four components are compared, even for a narrower uniform, so a change in an unused
        // one merely costs a repeated send.
        if (uniform.Current == value)
            return;

        uniform.Current = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private void BindBlock(string name, uint binding)
    {
        var index = _gl.GetUniformBlockIndex(_handle, name);
        // MaxValue is OpenGL's invalid index, returned when the linked program has no active block
        // of that name.
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(_handle, index, binding);
    }

    private void FindProperties()
    {
        var count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (var i = 0u; i < count; i++)
        {
            var name = _gl.GetActiveUniform(_handle, i, out _, out var type);
            var location = _gl.GetUniformLocation(_handle, name);
            // Uniforms inside a block have no location of their own, and the two named here are
            // set by Use and SetBonesPerInstance, not from properties.
            if (location < 0 || name is CoverageName or BoneCountName)
                continue;

            if (type == UniformType.Sampler2D)
            {
                _gl.Uniform1(location, _samplers.Count);
                _samplers.Add(name);
            }
            else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
            {
                // GetUniform writes only as many floats as the type has, so the rest must start at
                // zero. No value has been set since linking, so this reads the shader's own
                // initial one, which Use falls back on.
                var initial = Vector4.Zero;
                _gl.GetUniform(_handle, location, (float*)&initial);
                _values.Add(new ValueUniform(name, location, type, initial) { Current = initial });
            }
        }
    }

    private sealed record ValueUniform(ShaderProperty Property, int Location, UniformType Type, Vector4 Default)
    {
        public Vector4 Current { get; set; }
    }
}
