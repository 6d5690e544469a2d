/*
 * Links two shaders and asks the driver which uniforms they use, sorting them into numbers and
 * samplers. Use must come before a draw: it looks for numbers in the material first and then the
 * globals, but for textures in the globals first. SetModel follows it, writing to the same
 * program. The last numbers sent are kept here, so a repeated one costs no call to the driver.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A linked pair of shaders, which fetches its uniforms by name from a material and the globals.</summary>
sealed unsafe class GpuProgram
{
    const string ModelName = "uModel";

    readonly Device device;
    readonly uint handle;
    readonly int modelLocation;
    readonly List<Uniform> uniforms = [];
    readonly List<(PropertyId Id, bool IsArray)> samplers = [];
    Matrix4x4 model;
    /// <summary>
    /// Below the first version of 0, so the first Use looks at the globals even if none was set.
    /// </summary>
    int globalsVersion = -1;

    /// <exception cref="InvalidOperationException">The code does not compile or link.</exception>
    public GpuProgram(Device device, string vertexCode, string fragmentCode)
    {
        this.device = device;
        handle = Gl.CreateProgram();
        uint vertex = Attach(ShaderType.VertexShader, vertexCode), fragment = Attach(ShaderType.FragmentShader, fragmentCode);
        Gl.LinkProgram(handle);

        // While they are attached, the driver keeps all it made of their source.
        Gl.DetachShader(handle, vertex);
        Gl.DetachShader(handle, fragment);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(Gl.GetProgramInfoLog(handle));
        // Learn sets the units of samplers, which goes to the program in use.
        device.UseProgram(handle);
        modelLocation = Gl.GetUniformLocation(handle, ModelName);
        for (uint i = 0; i < Gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = Gl.GetActiveUniform(handle, i, out _, out var type);
            // SetModel sends this one; in the list, Use would overwrite it.
            if (name != ModelName)
                Learn(name, type);
        }
    }

    GL Gl => device.Gl;

    public bool Reads(PropertyId texture) => samplers.Contains((texture, false));

    public void Use(ShaderGlobals globals, GpuAssets assets, Material? material = null)
    {
        device.UseProgram(handle);
        bool globalsChanged = globalsVersion != globals.Version;
        globalsVersion = globals.Version;
        foreach (var uniform in uniforms)
        {
            if (material != null && material.TryGetVector(uniform.Id, out var own))
            {
                uniform.IsFromMaterial = true;
                Send(uniform, new Matrix4x4 { X = own });
            }
            else if (globalsChanged || uniform.IsFromMaterial)
            {
                // Undoes the last material's value even when no global has changed: if A sets a
                // colour and B does not, B would otherwise be drawn in A's.
                uniform.IsFromMaterial = false;
                Send(uniform, globals.TryGet(uniform.Id, out var shared) ? shared : uniform.Default);
            }
        }

        for (int unit = 0; unit < samplers.Count; unit++)
        {
            var (id, isArray) = samplers[unit];
            // Setting a global texture does not raise Version, and programs share the units, so
            // all are bound on each Use.
            device.BindTexture(unit, globals.Texture(id) ?? assets.Texture(material?.GetTexture(id), isArray));
        }
    }

    /// <summary>Places the next mesh. The program must be in use.</summary>
    public void SetModel(in Matrix4x4 localToWorld)
    {
        if (localToWorld != model)
        {
            var value = model = localToWorld;
            Gl.UniformMatrix4(modelLocation, 1, false, (float*)&value);
        }

        // A negative volume of the three axes means mirrored: a scale of (-1, 1, 1) gives a cross
        // product of (0, 0, -1) and a dot product of -1.
        var (x, y, z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        device.SetMirrored(Vector3.Dot(Vector3.Cross(x, y), z) < 0);
    }

    void Send(Uniform uniform, Matrix4x4 value)
    {
        if (value == uniform.Value)
            return;
        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                Gl.Uniform1(uniform.Location, value.M11);
                break;
            case UniformType.FloatVec2:
                // The first row lies first in memory, so the matrix's address serves for shorter
                // vectors too.
                Gl.Uniform2(uniform.Location, 1, (float*)&value);
                break;
            case UniformType.FloatVec3:
                Gl.Uniform3(uniform.Location, 1, (float*)&value);
                break;
            case UniformType.FloatVec4:
                Gl.Uniform4(uniform.Location, 1, (float*)&value);
                break;
            default:
                // Not transposed: rows in memory become GLSL's columns, so its matrix times vector
                // matches the row vectors of System.Numerics.
                Gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
                break;
        }
    }

    void Learn(string name, UniformType type)
    {
        int location = Gl.GetUniformLocation(handle, name);
        if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4
            or UniformType.FloatMat4)
        {
            Matrix4x4 initial = default;
            // An initialiser in the shader becomes the default for when neither material nor
            // globals have a value.
            Gl.GetUniform(handle, location, (float*)&initial);
            uniforms.Add(new Uniform(name, location, type, initial));
        }
        else
        {
            // The unit is the index that the sampler is about to get, 0 for the first, and Use
            // binds by that index.
            Gl.Uniform1(location, samplers.Count);
            samplers.Add((name, type == UniformType.Sampler2DArray));
        }
    }

    uint Attach(ShaderType stage, string code)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, code);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(Gl.GetShaderInfoLog(shader));
        Gl.AttachShader(handle, shader);
        // Only marks it: an attached shader lives until the constructor detaches it.
        Gl.DeleteShader(shader);
        return shader;
    }

    sealed record Uniform(PropertyId Id, int Location, UniformType Type, Matrix4x4 Default)
    {
        /// <summary>
        /// Starts as what the driver holds after linking, so Send may skip an equal first value.
        /// </summary>
        public Matrix4x4 Value { get; set; } = Default;
        public bool IsFromMaterial { get; set; }
    }
}
