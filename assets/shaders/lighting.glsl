uniform vec4 lightDir;
uniform vec4 viewPos;

// A key light from the camera's upper left (its strength in lightDir.w), a weak fill from the other side and a rim towards the viewer.
float rimOf(vec3 n)
{
    // Cubed by hand: pow costs an exp and a log per fragment.
    float edge = 1.0 - max(dot(n, normalize(viewPos.xyz - fragPosition)), 0.0);
    return edge * edge * edge;
}

vec3 shade(vec3 albedo, vec3 n)
{
    float key = max(dot(n, lightDir.xyz), 0.0);
    float fill = max(dot(n, -lightDir.xyz), 0.0) * 0.15;
    return albedo * (0.42 + 0.62 * key * lightDir.w + fill);
}
