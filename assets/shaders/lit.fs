#version 330
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;
in vec3 fragPosition;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Color;
uniform vec4 _Colorizer;
uniform vec4 _ReflectColor;
uniform vec4 tint;
uniform vec4 lightDir;
uniform vec4 viewPos;

out vec4 finalColor;

void main()
{
    vec4 texel = texture(_MainTex, fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw);
    vec4 albedo = texel * _Color * _Colorizer * fragColor * tint;

    vec3 n = normalize(fragNormal);
    vec3 v = normalize(viewPos.xyz - fragPosition);
    float key = max(dot(n, lightDir.xyz), 0.0);
    float fill = max(dot(n, -lightDir.xyz), 0.0) * 0.15;
    float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0);
    vec3 color = albedo.rgb * (0.42 + 0.62 * key + fill) + vec3(rim * 0.18) + _ReflectColor.rgb * (0.3 + rim);
    if (albedo.a < 0.01) discard;
    finalColor = vec4(color, albedo.a);
}
