using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Describes the fields of a vertex or an instance in the bound buffer, one after the other.</summary>
internal unsafe ref struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0, bool perInstance = false)
{
    public void Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    public void PackedColor() => Add(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    private void Add(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        location++;
        offset += bytes;
    }
}
