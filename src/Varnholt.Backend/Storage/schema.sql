-- Times are milliseconds since 1970, UTC. Flags are 0 or 1.

CREATE TABLE players (
    id           TEXT PRIMARY KEY,
    device_hash  TEXT UNIQUE,  -- null for house rivals, so nobody can log in as one
    display_name TEXT NOT NULL DEFAULT '',
    is_banned    INTEGER NOT NULL DEFAULT 0,
    data_version INTEGER NOT NULL DEFAULT 0,
    last_login   BIGINT,
    grants_version INTEGER NOT NULL DEFAULT 0,  -- the data version at which grants were last delivered
    created      BIGINT,  -- null for house rivals
    last_report  BIGINT NOT NULL DEFAULT 0  -- when the last fight was reported
);
CREATE INDEX players_by_creation ON players (created);

CREATE TABLE tokens (
    hash      TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players,
    expires   BIGINT NOT NULL
);
CREATE INDEX tokens_by_player ON tokens (player_id);

CREATE TABLE tags (
    player_id TEXT NOT NULL REFERENCES players,
    tag       TEXT NOT NULL,
    PRIMARY KEY (player_id, tag)
);

CREATE TABLE player_data (
    player_id TEXT NOT NULL REFERENCES players,
    key       TEXT NOT NULL,
    is_public INTEGER NOT NULL,
    value     TEXT NOT NULL,
    PRIMARY KEY (player_id, key)
);

-- Held here until the player's next login moves them into player_data.
CREATE TABLE grants (
    player_id TEXT NOT NULL REFERENCES players,
    key       TEXT NOT NULL,
    value     TEXT NOT NULL,
    PRIMARY KEY (player_id, key)
);

CREATE TABLE title_data (
    key   TEXT PRIMARY KEY,
    value TEXT NOT NULL
);

CREATE TABLE scores (
    board     TEXT NOT NULL,
    version   INTEGER NOT NULL,
    player_id TEXT NOT NULL REFERENCES players,
    value     INTEGER NOT NULL,
    seniority BIGINT NOT NULL,  -- minus the time at which the value was reached: of two equals, the earlier ranks higher
    PRIMARY KEY (board, version, player_id)
);
CREATE INDEX scores_by_rank ON scores (board, version, value, seniority, player_id);

-- The scores of banned players, off the boards until the ban is lifted.
CREATE TABLE held_scores (
    board     TEXT NOT NULL,
    version   INTEGER NOT NULL,
    player_id TEXT NOT NULL REFERENCES players,
    value     INTEGER NOT NULL,
    seniority BIGINT NOT NULL,
    PRIMARY KEY (board, version, player_id)
);

-- How many players hold each value, so that finding a position does not walk the whole board.
CREATE TABLE score_counts (
    board   TEXT NOT NULL,
    version INTEGER NOT NULL,
    value   INTEGER NOT NULL,
    players INTEGER NOT NULL,
    PRIMARY KEY (board, version, value)
);

-- How many players reached each value within each stretch of time (its seniority shifted right by the span), so that finding a
-- position among many equal scores does not walk them either.
CREATE TABLE score_times (
    board   TEXT NOT NULL,
    version INTEGER NOT NULL,
    value   INTEGER NOT NULL,
    span    INTEGER NOT NULL,
    since   BIGINT NOT NULL,
    players INTEGER NOT NULL,
    PRIMARY KEY (board, version, value, span, since)
);

CREATE TABLE rival_progress (
    board        TEXT NOT NULL,
    version      INTEGER NOT NULL,
    played_until BIGINT NOT NULL,
    PRIMARY KEY (board, version)
);

-- The last arena win, until an ad pays it again or another fight ends.
CREATE TABLE repeatable_wins (
    player_id TEXT PRIMARY KEY REFERENCES players,
    glory     INTEGER NOT NULL
);

CREATE TABLE events (
    player_id TEXT NOT NULL REFERENCES players,
    call_id   TEXT NOT NULL,
    name      TEXT NOT NULL,
    argument  TEXT NOT NULL,
    result    BIGINT NOT NULL,
    time      BIGINT NOT NULL,
    PRIMARY KEY (player_id, call_id)
);

CREATE TABLE friends (
    player_id TEXT NOT NULL REFERENCES players,
    friend_id TEXT NOT NULL REFERENCES players,
    tag       TEXT NOT NULL,  -- empty once both agree
    since     BIGINT NOT NULL DEFAULT 0,  -- when the invitation was sent
    PRIMARY KEY (player_id, friend_id)
);

CREATE TABLE guilds (
    id   TEXT PRIMARY KEY,
    name TEXT NOT NULL
);

CREATE TABLE guild_roles (
    guild_id  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
    player_id TEXT NOT NULL REFERENCES players,
    role      TEXT NOT NULL,  -- admins, members, applicants or invited
    since     BIGINT NOT NULL,
    PRIMARY KEY (guild_id, player_id)
);
CREATE INDEX guild_roles_by_player ON guild_roles (player_id);
CREATE INDEX guild_roles_by_role ON guild_roles (guild_id, role, since, player_id);

CREATE TABLE chat_messages (
    channel   TEXT NOT NULL,
    number    BIGINT NOT NULL,
    sender_id TEXT NOT NULL REFERENCES players,
    text      TEXT NOT NULL,
    payload   TEXT NOT NULL,
    PRIMARY KEY (channel, number)
);
