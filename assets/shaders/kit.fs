#version 330
// VARIANT 0: the kit in its colours; 1: in greys; 2: a black silhouette.
#include "inputs.glsl"
#include "lighting.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _BaseColor;
uniform vec4 _Color;
uniform vec4 _ColorDetail;

void main()
{
    vec4 weights = texture(_MainTex, fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw);
    float total = max(weights.r + weights.g + weights.b, 0.0001);
    vec3 albedo = (_BaseColor.rgb * weights.r + _Color.rgb * weights.g + _ColorDetail.rgb * weights.b) / total;
    vec3 n = normalize(fragNormal);
    vec3 color = shade(albedo * fragColor.rgb * tint.rgb, n) + vec3(rimOf(n) * 0.2);
#if VARIANT == 1
    color = vec3(dot(color, vec3(0.299, 0.587, 0.114)));
#elif VARIANT == 2
    color = vec3(0.0);
#endif
    finalColor = vec4(color, tint.a * fragColor.a);
}
