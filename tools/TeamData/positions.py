"""The base positions of the teams' data: the skills, how much each counts toward a rating, the formations' slots
and the build of a player at each position."""

SKILLS = ["strength", "acceleration", "topSpeed", "dribbleSpeed", "jump", "tackling", "ballKeeping", "passing",
          "longBall", "agility", "shooting", "shootPower", "positioning", "reaction", "ballControl"]

# How much each skill counts toward the rating at each base position, 0 to 100, in the order of SKILLS.
TEMPLATES = {
    "GK":  [40, 30, 20, 0, 85, 0, 20, 30, 50, 90, 0, 20, 95, 100, 60],
    "LB":  [55, 80, 85, 55, 45, 85, 55, 65, 60, 65, 20, 35, 80, 65, 60],
    "RB":  [55, 80, 85, 55, 45, 85, 55, 65, 60, 65, 20, 35, 80, 65, 60],
    "LMF": [40, 85, 85, 80, 30, 45, 65, 80, 80, 80, 55, 55, 65, 65, 80],
    "RMF": [40, 85, 85, 80, 30, 45, 65, 80, 80, 80, 55, 55, 65, 65, 80],
    "LW":  [35, 95, 95, 95, 30, 20, 70, 65, 55, 90, 65, 60, 60, 70, 85],
    "RW":  [35, 95, 95, 95, 30, 20, 70, 65, 55, 90, 65, 60, 60, 70, 85],
    "CB":  [90, 50, 55, 10, 85, 100, 60, 55, 50, 40, 10, 30, 95, 70, 50],
    "CM":  [55, 60, 60, 60, 40, 60, 80, 95, 85, 65, 55, 60, 75, 70, 85],
    "DMF": [75, 55, 55, 40, 55, 90, 80, 85, 70, 50, 30, 50, 90, 70, 70],
    "AMF": [40, 70, 65, 85, 30, 25, 80, 95, 75, 85, 75, 65, 70, 75, 95],
    "ST":  [75, 80, 80, 70, 70, 15, 70, 50, 30, 70, 100, 90, 90, 80, 85],
}

FORMATIONS = [
    ("_4_4_2", "GK LB CB_L CB_R RB LMF CM_L CM_R RMF ST_L ST_R"),
    ("_3_5_2", "GK CB_L CB CB_R LMF CM_L CM CM_R RMF ST_L ST_R"),
    ("_4_1_4_1", "GK LB CB_L CB_R RB DMF LMF CM_L CM_R RMF ST"),
    ("_4_3_2_1", "GK LB CB_L CB_R RB DMF CM_L CM_R AMF_L AMF_R ST"),
    ("_4_2_3_1_A", "GK LB CB_L CB_R RB DMF_L DMF_R LMF RMF AMF ST"),
    ("_4_2_3_1_B", "GK LB CB_L CB_R RB DMF_L DMF_R LMF RMF CM ST"),
    ("_4_3_3", "GK LB CB_L CB_R RB LMF CM RMF LW RW ST"),
    ("_4_1_3_2", "GK LB CB_L CB_R RB DMF CM RMF LMF ST_L ST_R"),
    ("_3_1_2_3_1", "GK CB_L CB CB_R DMF LMF CM_L CM_R RMF AMF ST"),
    ("_3_2_1_3_1", "GK CB_L CB CB_R DMF_L DMF_R LMF CM RMF AMF ST"),
    ("_3_2_3_2", "GK CB_L CB CB_R DMF_L DMF_R LMF CM RMF ST_L ST_R"),
    ("_3_4_3", "GK CB_L CB CB_R LMF CM_L CM_R RMF LW ST RW"),
    ("_5_3_2", "GK LB CB_L CB CB_R RB LMF CM RMF ST_L ST_R"),
    ("_5_4_1", "GK LB CB_L CB CB_R RB LMF CM_L CM_R RMF ST"),
    ("_5_1_1_2_1_A", "GK LB CB_L CB CB_R RB DMF LMF CM RMF ST"),
    ("_5_1_1_2_1_B", "GK LB CB_L CB CB_R RB CM AMF LW RW ST"),
    ("_2_3_5", "GK CB_L CB_R LMF CM RMF LW ST_L ST ST_R RW"),
    ("_5_2_3", "GK LB CB_L CB CB_R RB CM_L CM_R ST_L ST ST_R"),
]

# Height range (cm) and body-mass range by base position.
BUILDS = {
    "GK": (185, 198, 22.5, 25.5), "CB": (182, 196, 22.5, 26), "LB": (171, 184, 21.5, 24), "RB": (171, 184, 21.5, 24),
    "DMF": (177, 190, 22, 25), "CM": (172, 187, 21.5, 24), "LMF": (168, 182, 21, 23.5), "RMF": (168, 182, 21, 23.5),
    "AMF": (168, 183, 21, 23.5), "LW": (166, 181, 21, 23.5), "RW": (166, 181, 21, 23.5), "ST": (175, 193, 22, 25.5),
}


def base_position(position):
    for key in ["CB", "CM", "DMF", "AMF", "ST"]:
        if position in (key, key + "_L", key + "_R"):
            return key
    return position


def rating(skills, position):
    weights = [w ** 2.25 for w in TEMPLATES[base_position(position)]]
    return sum(w * s for w, s in zip(weights, skills)) / sum(weights)
