#version 330
// VARIANT 0: the kit in its colours; 1: in greys; 2: a black silhouette.
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;
in vec3 fragPosition;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _BaseColor;
uniform vec4 _Color;
uniform vec4 _ColorDetail;
uniform vec4 tint;
uniform vec4 lightDir;
uniform vec4 viewPos;

out vec4 finalColor;

void main()
{
    vec4 weights = texture(_MainTex, fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw);
    float total = max(weights.r + weights.g + weights.b, 0.0001);
    vec3 albedo = (_BaseColor.rgb * weights.r + _Color.rgb * weights.g + _ColorDetail.rgb * weights.b) / total;
    albedo *= fragColor.rgb * tint.rgb;

    vec3 n = normalize(fragNormal);
    vec3 v = normalize(viewPos.xyz - fragPosition);
    float key = max(dot(n, lightDir.xyz), 0.0);
    float fill = max(dot(n, -lightDir.xyz), 0.0) * 0.15;
    float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * 0.2;
    vec3 color = albedo * (0.42 + 0.62 * key + fill) + vec3(rim);

#if VARIANT == 1
    color = vec3(dot(color, vec3(0.299, 0.587, 0.114)));
#elif VARIANT == 2
    color = vec3(0.0);
#endif
    finalColor = vec4(color, tint.a * fragColor.a);
}
